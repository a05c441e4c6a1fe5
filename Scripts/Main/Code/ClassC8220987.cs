// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC8220987
{
    public void Method02E71F03()
    {
        Console.WriteLine("Sum in Method02E71F03 of ClassC8220987 is: " + 436.ToString());
    }

    public void MethodF1662786()
    {
        Console.WriteLine("Sum in MethodF1662786 of ClassC8220987 is: " + 268.ToString());
    }

    public void MethodF4388C2E()
    {
        Console.WriteLine("Sum in MethodF4388C2E of ClassC8220987 is: " + 347.ToString());
    }

    public void MethodD17FB4A6()
    {
        Console.WriteLine("Sum in MethodD17FB4A6 of ClassC8220987 is: " + 411.ToString());
    }

    public void Method29EF2892()
    {
        Console.WriteLine("Sum in Method29EF2892 of ClassC8220987 is: " + 314.ToString());
    }

    public void Method739B5A07()
    {
        Console.WriteLine("Sum in Method739B5A07 of ClassC8220987 is: " + 282.ToString());
    }

    public ClassC8220987()
    {
    }
}
