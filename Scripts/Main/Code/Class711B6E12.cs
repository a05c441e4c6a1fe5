// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class711B6E12
{
    public void MethodDCEE9748()
    {
        Console.WriteLine("Sum in MethodDCEE9748 of Class711B6E12 is: " + 224.ToString());
    }

    public void Method22DEACE2()
    {
        Console.WriteLine("Sum in Method22DEACE2 of Class711B6E12 is: " + 275.ToString());
    }

    public void Method32DE9ED1()
    {
        Console.WriteLine("Sum in Method32DE9ED1 of Class711B6E12 is: " + 137.ToString());
    }

    public void Method93141AB5()
    {
        Console.WriteLine("Sum in Method93141AB5 of Class711B6E12 is: " + 181.ToString());
    }

    public void MethodFA57354E()
    {
        Console.WriteLine("Sum in MethodFA57354E of Class711B6E12 is: " + 191.ToString());
    }

    public void Method6C97D0A2()
    {
        Console.WriteLine("Sum in Method6C97D0A2 of Class711B6E12 is: " + 468.ToString());
    }

    public void MethodA6CB6AB2()
    {
        Console.WriteLine("Sum in MethodA6CB6AB2 of Class711B6E12 is: " + 266.ToString());
    }

    public Class711B6E12()
    {
    }
}
