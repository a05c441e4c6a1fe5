// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class9D7ADAC1
{
    public void MethodC3EE8B5D()
    {
        Console.WriteLine("Sum in MethodC3EE8B5D of Class9D7ADAC1 is: " + 620.ToString());
    }

    public void MethodF77615DC()
    {
        Console.WriteLine("Sum in MethodF77615DC of Class9D7ADAC1 is: " + 458.ToString());
    }

    public void MethodDB02116E()
    {
        Console.WriteLine("Sum in MethodDB02116E of Class9D7ADAC1 is: " + 367.ToString());
    }

    public void MethodA95F29B8()
    {
        Console.WriteLine("Sum in MethodA95F29B8 of Class9D7ADAC1 is: " + 263.ToString());
    }

    public Class9D7ADAC1()
    {
    }
}
