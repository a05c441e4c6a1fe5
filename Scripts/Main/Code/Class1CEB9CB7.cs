// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1CEB9CB7
{
    public void MethodDAC47238()
    {
        Console.WriteLine("Sum in MethodDAC47238 of Class1CEB9CB7 is: " + 453.ToString());
    }

    public void Method89CF1726()
    {
        Console.WriteLine("Sum in Method89CF1726 of Class1CEB9CB7 is: " + 375.ToString());
    }

    public void Method81C8F57D()
    {
        Console.WriteLine("Sum in Method81C8F57D of Class1CEB9CB7 is: " + 429.ToString());
    }

    public void Method5EEFA1F8()
    {
        Console.WriteLine("Sum in Method5EEFA1F8 of Class1CEB9CB7 is: " + 196.ToString());
    }

    public void MethodCFDCA8C0()
    {
        Console.WriteLine("Sum in MethodCFDCA8C0 of Class1CEB9CB7 is: " + 595.ToString());
    }

    public void MethodA32CCC38()
    {
        Console.WriteLine("Sum in MethodA32CCC38 of Class1CEB9CB7 is: " + 532.ToString());
    }

    public void MethodF08CE048()
    {
        Console.WriteLine("Sum in MethodF08CE048 of Class1CEB9CB7 is: " + 386.ToString());
    }

    public Class1CEB9CB7()
    {
    }
}
