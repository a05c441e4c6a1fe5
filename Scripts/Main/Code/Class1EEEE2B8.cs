// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1EEEE2B8
{
    public void Method29374D1D()
    {
        Console.WriteLine("Sum in Method29374D1D of Class1EEEE2B8 is: " + 364.ToString());
    }

    public void Method50EA2E35()
    {
        Console.WriteLine("Sum in Method50EA2E35 of Class1EEEE2B8 is: " + 419.ToString());
    }

    public void Method04BEBC36()
    {
        Console.WriteLine("Sum in Method04BEBC36 of Class1EEEE2B8 is: " + 509.ToString());
    }

    public void Method664C5784()
    {
        Console.WriteLine("Sum in Method664C5784 of Class1EEEE2B8 is: " + 225.ToString());
    }

    public void MethodA34BDBEB()
    {
        Console.WriteLine("Sum in MethodA34BDBEB of Class1EEEE2B8 is: " + 393.ToString());
    }

    public void Method0817D0DA()
    {
        Console.WriteLine("Sum in Method0817D0DA of Class1EEEE2B8 is: " + 574.ToString());
    }

    public void MethodECE92FAD()
    {
        Console.WriteLine("Sum in MethodECE92FAD of Class1EEEE2B8 is: " + 511.ToString());
    }

    public Class1EEEE2B8()
    {
    }
}
