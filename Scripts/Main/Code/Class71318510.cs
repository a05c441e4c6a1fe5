// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class71318510
{
    public void MethodAF89F93C()
    {
        Console.WriteLine("Sum in MethodAF89F93C of Class71318510 is: " + 446.ToString());
    }

    public void Method17684240()
    {
        Console.WriteLine("Sum in Method17684240 of Class71318510 is: " + 253.ToString());
    }

    public void MethodE3341033()
    {
        Console.WriteLine("Sum in MethodE3341033 of Class71318510 is: " + 250.ToString());
    }

    public void Method8027B0A2()
    {
        Console.WriteLine("Sum in Method8027B0A2 of Class71318510 is: " + 412.ToString());
    }

    public void Method20F2003C()
    {
        Console.WriteLine("Sum in Method20F2003C of Class71318510 is: " + 354.ToString());
    }

    public Class71318510()
    {
    }
}
