// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1A21A853
{
    public void Method813AC512()
    {
        Console.WriteLine("Sum in Method813AC512 of Class1A21A853 is: " + 407.ToString());
    }

    public void MethodA915DE3B()
    {
        Console.WriteLine("Sum in MethodA915DE3B of Class1A21A853 is: " + 418.ToString());
    }

    public void MethodBA5C79D2()
    {
        Console.WriteLine("Sum in MethodBA5C79D2 of Class1A21A853 is: " + 448.ToString());
    }

    public void MethodA463108B()
    {
        Console.WriteLine("Sum in MethodA463108B of Class1A21A853 is: " + 320.ToString());
    }

    public void MethodC6568742()
    {
        Console.WriteLine("Sum in MethodC6568742 of Class1A21A853 is: " + 265.ToString());
    }

    public void Method788F5741()
    {
        Console.WriteLine("Sum in Method788F5741 of Class1A21A853 is: " + 287.ToString());
    }

    public void MethodE5D952E1()
    {
        Console.WriteLine("Sum in MethodE5D952E1 of Class1A21A853 is: " + 422.ToString());
    }

    public Class1A21A853()
    {
    }
}
