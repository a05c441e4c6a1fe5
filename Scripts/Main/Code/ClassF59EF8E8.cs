// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassF59EF8E8
{
    public void Method1F381CCC()
    {
        Console.WriteLine("Sum in Method1F381CCC of ClassF59EF8E8 is: " + 394.ToString());
    }

    public void MethodEEE7F015()
    {
        Console.WriteLine("Sum in MethodEEE7F015 of ClassF59EF8E8 is: " + 515.ToString());
    }

    public void Method7FD3545A()
    {
        Console.WriteLine("Sum in Method7FD3545A of ClassF59EF8E8 is: " + 505.ToString());
    }

    public void Method3492598F()
    {
        Console.WriteLine("Sum in Method3492598F of ClassF59EF8E8 is: " + 383.ToString());
    }

    public void Method1394BD3A()
    {
        Console.WriteLine("Sum in Method1394BD3A of ClassF59EF8E8 is: " + 560.ToString());
    }

    public void Method473DA1BA()
    {
        Console.WriteLine("Sum in Method473DA1BA of ClassF59EF8E8 is: " + 259.ToString());
    }

    public ClassF59EF8E8()
    {
    }
}
