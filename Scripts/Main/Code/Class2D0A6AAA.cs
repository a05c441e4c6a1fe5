// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class2D0A6AAA
{
    public void Method7FB5F333()
    {
        Console.WriteLine("Sum in Method7FB5F333 of Class2D0A6AAA is: " + 336.ToString());
    }

    public void Method92E07324()
    {
        Console.WriteLine("Sum in Method92E07324 of Class2D0A6AAA is: " + 243.ToString());
    }

    public void MethodB5018A31()
    {
        Console.WriteLine("Sum in MethodB5018A31 of Class2D0A6AAA is: " + 382.ToString());
    }

    public void Method14F2C599()
    {
        Console.WriteLine("Sum in Method14F2C599 of Class2D0A6AAA is: " + 469.ToString());
    }

    public void Method4EC400B5()
    {
        Console.WriteLine("Sum in Method4EC400B5 of Class2D0A6AAA is: " + 454.ToString());
    }

    public void MethodBE9C56AF()
    {
        Console.WriteLine("Sum in MethodBE9C56AF of Class2D0A6AAA is: " + 471.ToString());
    }

    public Class2D0A6AAA()
    {
    }
}
