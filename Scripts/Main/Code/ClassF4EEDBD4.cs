// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassF4EEDBD4
{
    public void Method496831DC()
    {
        Console.WriteLine("Sum in Method496831DC of ClassF4EEDBD4 is: " + 236.ToString());
    }

    public void Method15538BE4()
    {
        Console.WriteLine("Sum in Method15538BE4 of ClassF4EEDBD4 is: " + 483.ToString());
    }

    public void MethodB19933D6()
    {
        Console.WriteLine("Sum in MethodB19933D6 of ClassF4EEDBD4 is: " + 304.ToString());
    }

    public void Method67936DBE()
    {
        Console.WriteLine("Sum in Method67936DBE of ClassF4EEDBD4 is: " + 358.ToString());
    }

    public void Method6884CAFB()
    {
        Console.WriteLine("Sum in Method6884CAFB of ClassF4EEDBD4 is: " + 394.ToString());
    }

    public void Method34D9C295()
    {
        Console.WriteLine("Sum in Method34D9C295 of ClassF4EEDBD4 is: " + 485.ToString());
    }

    public ClassF4EEDBD4()
    {
    }
}
