// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB14BA1B3
{
    public void Method18FAD279()
    {
        Console.WriteLine("Sum in Method18FAD279 of ClassB14BA1B3 is: " + 513.ToString());
    }

    public void Method88845710()
    {
        Console.WriteLine("Sum in Method88845710 of ClassB14BA1B3 is: " + 175.ToString());
    }

    public void MethodFABEB171()
    {
        Console.WriteLine("Sum in MethodFABEB171 of ClassB14BA1B3 is: " + 278.ToString());
    }

    public void Method7A7F8D76()
    {
        Console.WriteLine("Sum in Method7A7F8D76 of ClassB14BA1B3 is: " + 368.ToString());
    }

    public void Method59D4B120()
    {
        Console.WriteLine("Sum in Method59D4B120 of ClassB14BA1B3 is: " + 406.ToString());
    }

    public void Method0B56256E()
    {
        Console.WriteLine("Sum in Method0B56256E of ClassB14BA1B3 is: " + 363.ToString());
    }

    public void Method043BFBA4()
    {
        Console.WriteLine("Sum in Method043BFBA4 of ClassB14BA1B3 is: " + 330.ToString());
    }

    public ClassB14BA1B3()
    {
    }
}
