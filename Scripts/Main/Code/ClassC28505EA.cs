// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC28505EA
{
    public void Method18B10D27()
    {
        Console.WriteLine("Sum in Method18B10D27 of ClassC28505EA is: " + 314.ToString());
    }

    public void MethodB246F152()
    {
        Console.WriteLine("Sum in MethodB246F152 of ClassC28505EA is: " + 177.ToString());
    }

    public void MethodED5C582F()
    {
        Console.WriteLine("Sum in MethodED5C582F of ClassC28505EA is: " + 289.ToString());
    }

    public void MethodA9CDC8D2()
    {
        Console.WriteLine("Sum in MethodA9CDC8D2 of ClassC28505EA is: " + 256.ToString());
    }

    public ClassC28505EA()
    {
    }
}
