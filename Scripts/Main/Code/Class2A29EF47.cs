// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class2A29EF47
{
    public void Method5D8BB0C1()
    {
        Console.WriteLine("Sum in Method5D8BB0C1 of Class2A29EF47 is: " + 259.ToString());
    }

    public void Method92A80AB9()
    {
        Console.WriteLine("Sum in Method92A80AB9 of Class2A29EF47 is: " + 256.ToString());
    }

    public void Method25C945C9()
    {
        Console.WriteLine("Sum in Method25C945C9 of Class2A29EF47 is: " + 352.ToString());
    }

    public Class2A29EF47()
    {
    }
}
