// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class6FC282D5
{
    public void Method7B538628()
    {
        Console.WriteLine("Sum in Method7B538628 of Class6FC282D5 is: " + 419.ToString());
    }

    public void MethodBF5AF719()
    {
        Console.WriteLine("Sum in MethodBF5AF719 of Class6FC282D5 is: " + 402.ToString());
    }

    public void MethodB2937108()
    {
        Console.WriteLine("Sum in MethodB2937108 of Class6FC282D5 is: " + 330.ToString());
    }

    public void Method54F85A81()
    {
        Console.WriteLine("Sum in Method54F85A81 of Class6FC282D5 is: " + 465.ToString());
    }

    public void Method3414A22B()
    {
        Console.WriteLine("Sum in Method3414A22B of Class6FC282D5 is: " + 460.ToString());
    }

    public Class6FC282D5()
    {
    }
}
