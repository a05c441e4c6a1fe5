// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassAC9AF0F5
{
    public void Method586F9FA3()
    {
        Console.WriteLine("Sum in Method586F9FA3 of ClassAC9AF0F5 is: " + 386.ToString());
    }

    public void Method3AE858FC()
    {
        Console.WriteLine("Sum in Method3AE858FC of ClassAC9AF0F5 is: " + 327.ToString());
    }

    public void MethodE882D9E8()
    {
        Console.WriteLine("Sum in MethodE882D9E8 of ClassAC9AF0F5 is: " + 271.ToString());
    }

    public void MethodC08BAE4B()
    {
        Console.WriteLine("Sum in MethodC08BAE4B of ClassAC9AF0F5 is: " + 430.ToString());
    }

    public ClassAC9AF0F5()
    {
    }
}
