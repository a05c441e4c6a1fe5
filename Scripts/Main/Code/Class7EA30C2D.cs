// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7EA30C2D
{
    public void Method2E3F98FA()
    {
        Console.WriteLine("Sum in Method2E3F98FA of Class7EA30C2D is: " + 405.ToString());
    }

    public void Method979CEC7F()
    {
        Console.WriteLine("Sum in Method979CEC7F of Class7EA30C2D is: " + 324.ToString());
    }

    public void Method35C27440()
    {
        Console.WriteLine("Sum in Method35C27440 of Class7EA30C2D is: " + 352.ToString());
    }

    public void Method1715BA8C()
    {
        Console.WriteLine("Sum in Method1715BA8C of Class7EA30C2D is: " + 349.ToString());
    }

    public void MethodAEF47654()
    {
        Console.WriteLine("Sum in MethodAEF47654 of Class7EA30C2D is: " + 222.ToString());
    }

    public Class7EA30C2D()
    {
    }
}
