// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC24CE4F9
{
    public void Method333514A7()
    {
        Console.WriteLine("Sum in Method333514A7 of ClassC24CE4F9 is: " + 409.ToString());
    }

    public void Method0DB81A0A()
    {
        Console.WriteLine("Sum in Method0DB81A0A of ClassC24CE4F9 is: " + 365.ToString());
    }

    public void MethodBC2059A6()
    {
        Console.WriteLine("Sum in MethodBC2059A6 of ClassC24CE4F9 is: " + 286.ToString());
    }

    public ClassC24CE4F9()
    {
    }
}
