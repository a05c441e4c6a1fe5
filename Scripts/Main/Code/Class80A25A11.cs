// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class80A25A11
{
    public void MethodDDD06509()
    {
        Console.WriteLine("Sum in MethodDDD06509 of Class80A25A11 is: " + 353.ToString());
    }

    public void Method379E97A5()
    {
        Console.WriteLine("Sum in Method379E97A5 of Class80A25A11 is: " + 611.ToString());
    }

    public void Method81A8AD15()
    {
        Console.WriteLine("Sum in Method81A8AD15 of Class80A25A11 is: " + 371.ToString());
    }

    public void Method16BB81F5()
    {
        Console.WriteLine("Sum in Method16BB81F5 of Class80A25A11 is: " + 516.ToString());
    }

    public void Method6CF91FB4()
    {
        Console.WriteLine("Sum in Method6CF91FB4 of Class80A25A11 is: " + 141.ToString());
    }

    public void MethodFC0D0855()
    {
        Console.WriteLine("Sum in MethodFC0D0855 of Class80A25A11 is: " + 529.ToString());
    }

    public void Method9288A6BD()
    {
        Console.WriteLine("Sum in Method9288A6BD of Class80A25A11 is: " + 275.ToString());
    }

    public Class80A25A11()
    {
    }
}
