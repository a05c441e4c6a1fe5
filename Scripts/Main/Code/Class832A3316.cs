// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class832A3316
{
    public void Method043D2F30()
    {
        Console.WriteLine("Sum in Method043D2F30 of Class832A3316 is: " + 322.ToString());
    }

    public void MethodC56B4589()
    {
        Console.WriteLine("Sum in MethodC56B4589 of Class832A3316 is: " + 236.ToString());
    }

    public void Method18E05CBB()
    {
        Console.WriteLine("Sum in Method18E05CBB of Class832A3316 is: " + 261.ToString());
    }

    public void Method9E85795B()
    {
        Console.WriteLine("Sum in Method9E85795B of Class832A3316 is: " + 360.ToString());
    }

    public void Method81FDCAE2()
    {
        Console.WriteLine("Sum in Method81FDCAE2 of Class832A3316 is: " + 233.ToString());
    }

    public Class832A3316()
    {
    }
}
