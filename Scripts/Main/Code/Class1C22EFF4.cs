// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1C22EFF4
{
    public void Method845E96E4()
    {
        Console.WriteLine("Sum in Method845E96E4 of Class1C22EFF4 is: " + 406.ToString());
    }

    public void MethodC6389401()
    {
        Console.WriteLine("Sum in MethodC6389401 of Class1C22EFF4 is: " + 387.ToString());
    }

    public void MethodA35DC1B7()
    {
        Console.WriteLine("Sum in MethodA35DC1B7 of Class1C22EFF4 is: " + 481.ToString());
    }

    public Class1C22EFF4()
    {
    }
}
