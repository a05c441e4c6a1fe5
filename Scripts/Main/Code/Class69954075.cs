// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class69954075
{
    public void Method2274BF3C()
    {
        Console.WriteLine("Sum in Method2274BF3C of Class69954075 is: " + 333.ToString());
    }

    public void Method91AAD6E7()
    {
        Console.WriteLine("Sum in Method91AAD6E7 of Class69954075 is: " + 313.ToString());
    }

    public void Method2920A641()
    {
        Console.WriteLine("Sum in Method2920A641 of Class69954075 is: " + 328.ToString());
    }

    public void Method98259CAA()
    {
        Console.WriteLine("Sum in Method98259CAA of Class69954075 is: " + 269.ToString());
    }

    public void Method49575FAB()
    {
        Console.WriteLine("Sum in Method49575FAB of Class69954075 is: " + 222.ToString());
    }

    public void MethodEEA88F41()
    {
        Console.WriteLine("Sum in MethodEEA88F41 of Class69954075 is: " + 391.ToString());
    }

    public Class69954075()
    {
    }
}
