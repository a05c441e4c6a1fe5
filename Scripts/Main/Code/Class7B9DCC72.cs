// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7B9DCC72
{
    public void MethodC1AE315F()
    {
        Console.WriteLine("Sum in MethodC1AE315F of Class7B9DCC72 is: " + 243.ToString());
    }

    public void Method28C76F9B()
    {
        Console.WriteLine("Sum in Method28C76F9B of Class7B9DCC72 is: " + 278.ToString());
    }

    public void Method033CBF5A()
    {
        Console.WriteLine("Sum in Method033CBF5A of Class7B9DCC72 is: " + 277.ToString());
    }

    public void MethodACEB40EF()
    {
        Console.WriteLine("Sum in MethodACEB40EF of Class7B9DCC72 is: " + 281.ToString());
    }

    public void MethodEB465A08()
    {
        Console.WriteLine("Sum in MethodEB465A08 of Class7B9DCC72 is: " + 204.ToString());
    }

    public void Method517F018B()
    {
        Console.WriteLine("Sum in Method517F018B of Class7B9DCC72 is: " + 443.ToString());
    }

    public void MethodF016ED00()
    {
        Console.WriteLine("Sum in MethodF016ED00 of Class7B9DCC72 is: " + 239.ToString());
    }

    public Class7B9DCC72()
    {
    }
}
