// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE00E8D0A
{
    public void MethodBCF2ACC0()
    {
        Console.WriteLine("Sum in MethodBCF2ACC0 of ClassE00E8D0A is: " + 324.ToString());
    }

    public void Method1B6DFAE7()
    {
        Console.WriteLine("Sum in Method1B6DFAE7 of ClassE00E8D0A is: " + 407.ToString());
    }

    public void MethodEBA73127()
    {
        Console.WriteLine("Sum in MethodEBA73127 of ClassE00E8D0A is: " + 557.ToString());
    }

    public void MethodEA341131()
    {
        Console.WriteLine("Sum in MethodEA341131 of ClassE00E8D0A is: " + 380.ToString());
    }

    public void Method9D9EFCE1()
    {
        Console.WriteLine("Sum in Method9D9EFCE1 of ClassE00E8D0A is: " + 354.ToString());
    }

    public void Method5EED373B()
    {
        Console.WriteLine("Sum in Method5EED373B of ClassE00E8D0A is: " + 458.ToString());
    }

    public void Method4EE4188F()
    {
        Console.WriteLine("Sum in Method4EE4188F of ClassE00E8D0A is: " + 390.ToString());
    }

    public ClassE00E8D0A()
    {
    }
}
