// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class195D0DB9
{
    public void MethodE02BD09B()
    {
        Console.WriteLine("Sum in MethodE02BD09B of Class195D0DB9 is: " + 434.ToString());
    }

    public void MethodA1CE9D3E()
    {
        Console.WriteLine("Sum in MethodA1CE9D3E of Class195D0DB9 is: " + 207.ToString());
    }

    public void Method6EF6A2BF()
    {
        Console.WriteLine("Sum in Method6EF6A2BF of Class195D0DB9 is: " + 483.ToString());
    }

    public void MethodC3064249()
    {
        Console.WriteLine("Sum in MethodC3064249 of Class195D0DB9 is: " + 350.ToString());
    }

    public void MethodDE8925DE()
    {
        Console.WriteLine("Sum in MethodDE8925DE of Class195D0DB9 is: " + 229.ToString());
    }

    public Class195D0DB9()
    {
    }
}
