// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassEB3B8461
{
    public void Method33988CF3()
    {
        Console.WriteLine("Sum in Method33988CF3 of ClassEB3B8461 is: " + 556.ToString());
    }

    public void Method41629682()
    {
        Console.WriteLine("Sum in Method41629682 of ClassEB3B8461 is: " + 391.ToString());
    }

    public void Method1C7FE231()
    {
        Console.WriteLine("Sum in Method1C7FE231 of ClassEB3B8461 is: " + 318.ToString());
    }

    public void Method4822CBE1()
    {
        Console.WriteLine("Sum in Method4822CBE1 of ClassEB3B8461 is: " + 495.ToString());
    }

    public void Method0502070A()
    {
        Console.WriteLine("Sum in Method0502070A of ClassEB3B8461 is: " + 413.ToString());
    }

    public void MethodF16B119B()
    {
        Console.WriteLine("Sum in MethodF16B119B of ClassEB3B8461 is: " + 549.ToString());
    }

    public void Method0C7C24FE()
    {
        Console.WriteLine("Sum in Method0C7C24FE of ClassEB3B8461 is: " + 445.ToString());
    }

    public ClassEB3B8461()
    {
    }
}
