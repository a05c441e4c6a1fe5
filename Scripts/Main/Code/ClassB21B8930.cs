// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB21B8930
{
    public void MethodBEA3778A()
    {
        Console.WriteLine("Sum in MethodBEA3778A of ClassB21B8930 is: " + 469.ToString());
    }

    public void Method9781E0A2()
    {
        Console.WriteLine("Sum in Method9781E0A2 of ClassB21B8930 is: " + 471.ToString());
    }

    public void MethodFE2604A1()
    {
        Console.WriteLine("Sum in MethodFE2604A1 of ClassB21B8930 is: " + 402.ToString());
    }

    public void Method4AEC308A()
    {
        Console.WriteLine("Sum in Method4AEC308A of ClassB21B8930 is: " + 356.ToString());
    }

    public void Method9D16D804()
    {
        Console.WriteLine("Sum in Method9D16D804 of ClassB21B8930 is: " + 255.ToString());
    }

    public ClassB21B8930()
    {
    }
}
