// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA5631626
{
    public void Method7D6C8CA4()
    {
        Console.WriteLine("Sum in Method7D6C8CA4 of ClassA5631626 is: " + 297.ToString());
    }

    public void Method7C1126CD()
    {
        Console.WriteLine("Sum in Method7C1126CD of ClassA5631626 is: " + 121.ToString());
    }

    public void Method74B262F4()
    {
        Console.WriteLine("Sum in Method74B262F4 of ClassA5631626 is: " + 153.ToString());
    }

    public void MethodBC3091FA()
    {
        Console.WriteLine("Sum in MethodBC3091FA of ClassA5631626 is: " + 363.ToString());
    }

    public void MethodBEE6C399()
    {
        Console.WriteLine("Sum in MethodBEE6C399 of ClassA5631626 is: " + 407.ToString());
    }

    public void Method2142C8B7()
    {
        Console.WriteLine("Sum in Method2142C8B7 of ClassA5631626 is: " + 258.ToString());
    }

    public ClassA5631626()
    {
    }
}
