// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class8118EA88
{
    public void MethodB1DDB3D2()
    {
        Console.WriteLine("Sum in MethodB1DDB3D2 of Class8118EA88 is: " + 428.ToString());
    }

    public void Method1353937F()
    {
        Console.WriteLine("Sum in Method1353937F of Class8118EA88 is: " + 323.ToString());
    }

    public void MethodD23F9D67()
    {
        Console.WriteLine("Sum in MethodD23F9D67 of Class8118EA88 is: " + 265.ToString());
    }

    public void MethodF04B3E7A()
    {
        Console.WriteLine("Sum in MethodF04B3E7A of Class8118EA88 is: " + 340.ToString());
    }

    public void Method0D99C22C()
    {
        Console.WriteLine("Sum in Method0D99C22C of Class8118EA88 is: " + 348.ToString());
    }

    public Class8118EA88()
    {
    }
}
