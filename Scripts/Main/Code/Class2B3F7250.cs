// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class2B3F7250
{
    public void Method19478840()
    {
        Console.WriteLine("Sum in Method19478840 of Class2B3F7250 is: " + 416.ToString());
    }

    public void Method71B7B67E()
    {
        Console.WriteLine("Sum in Method71B7B67E of Class2B3F7250 is: " + 184.ToString());
    }

    public void MethodE4EA8103()
    {
        Console.WriteLine("Sum in MethodE4EA8103 of Class2B3F7250 is: " + 118.ToString());
    }

    public Class2B3F7250()
    {
    }
}
