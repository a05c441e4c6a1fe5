// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB7225734
{
    public void Method839E114B()
    {
        Console.WriteLine("Sum in Method839E114B of ClassB7225734 is: " + 361.ToString());
    }

    public void MethodD39C2390()
    {
        Console.WriteLine("Sum in MethodD39C2390 of ClassB7225734 is: " + 546.ToString());
    }

    public void Method0D43D37B()
    {
        Console.WriteLine("Sum in Method0D43D37B of ClassB7225734 is: " + 436.ToString());
    }

    public void Method166610C3()
    {
        Console.WriteLine("Sum in Method166610C3 of ClassB7225734 is: " + 293.ToString());
    }

    public void Method00454DFE()
    {
        Console.WriteLine("Sum in Method00454DFE of ClassB7225734 is: " + 209.ToString());
    }

    public void Method3DD1C645()
    {
        Console.WriteLine("Sum in Method3DD1C645 of ClassB7225734 is: " + 372.ToString());
    }

    public void Method14730C33()
    {
        Console.WriteLine("Sum in Method14730C33 of ClassB7225734 is: " + 309.ToString());
    }

    public ClassB7225734()
    {
    }
}
