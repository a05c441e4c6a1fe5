// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7D06D5E4
{
    public void Method58B6A352()
    {
        Console.WriteLine("Sum in Method58B6A352 of Class7D06D5E4 is: " + 339.ToString());
    }

    public void Method01B0472B()
    {
        Console.WriteLine("Sum in Method01B0472B of Class7D06D5E4 is: " + 368.ToString());
    }

    public void MethodF7273771()
    {
        Console.WriteLine("Sum in MethodF7273771 of Class7D06D5E4 is: " + 476.ToString());
    }

    public void Method39910C75()
    {
        Console.WriteLine("Sum in Method39910C75 of Class7D06D5E4 is: " + 276.ToString());
    }

    public void MethodE5DCE6E7()
    {
        Console.WriteLine("Sum in MethodE5DCE6E7 of Class7D06D5E4 is: " + 348.ToString());
    }

    public void Method8210DC60()
    {
        Console.WriteLine("Sum in Method8210DC60 of Class7D06D5E4 is: " + 327.ToString());
    }

    public void Method1D5018EF()
    {
        Console.WriteLine("Sum in Method1D5018EF of Class7D06D5E4 is: " + 284.ToString());
    }

    public Class7D06D5E4()
    {
    }
}
