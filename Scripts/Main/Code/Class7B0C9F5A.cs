// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7B0C9F5A
{
    public void MethodF2035D0F()
    {
        Console.WriteLine("Sum in MethodF2035D0F of Class7B0C9F5A is: " + 315.ToString());
    }

    public void Method953719F2()
    {
        Console.WriteLine("Sum in Method953719F2 of Class7B0C9F5A is: " + 424.ToString());
    }

    public void Method9EC62C3E()
    {
        Console.WriteLine("Sum in Method9EC62C3E of Class7B0C9F5A is: " + 222.ToString());
    }

    public Class7B0C9F5A()
    {
    }
}
