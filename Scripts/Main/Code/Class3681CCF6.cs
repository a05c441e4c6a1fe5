// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class3681CCF6
{
    public void Method79C0B921()
    {
        Console.WriteLine("Sum in Method79C0B921 of Class3681CCF6 is: " + 392.ToString());
    }

    public void Method01D07517()
    {
        Console.WriteLine("Sum in Method01D07517 of Class3681CCF6 is: " + 334.ToString());
    }

    public void Method9C800032()
    {
        Console.WriteLine("Sum in Method9C800032 of Class3681CCF6 is: " + 341.ToString());
    }

    public void MethodECBA8209()
    {
        Console.WriteLine("Sum in MethodECBA8209 of Class3681CCF6 is: " + 553.ToString());
    }

    public void Method58AA97FF()
    {
        Console.WriteLine("Sum in Method58AA97FF of Class3681CCF6 is: " + 521.ToString());
    }

    public void MethodFACE4D02()
    {
        Console.WriteLine("Sum in MethodFACE4D02 of Class3681CCF6 is: " + 352.ToString());
    }

    public void Method81870481()
    {
        Console.WriteLine("Sum in Method81870481 of Class3681CCF6 is: " + 157.ToString());
    }

    public Class3681CCF6()
    {
    }
}
