// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassF5D86EF6
{
    public void MethodA2D0D88B()
    {
        Console.WriteLine("Sum in MethodA2D0D88B of ClassF5D86EF6 is: " + 368.ToString());
    }

    public void Method9889DE16()
    {
        Console.WriteLine("Sum in Method9889DE16 of ClassF5D86EF6 is: " + 247.ToString());
    }

    public void MethodAB859684()
    {
        Console.WriteLine("Sum in MethodAB859684 of ClassF5D86EF6 is: " + 344.ToString());
    }

    public void MethodE67890F8()
    {
        Console.WriteLine("Sum in MethodE67890F8 of ClassF5D86EF6 is: " + 307.ToString());
    }

    public void Method831CE5A3()
    {
        Console.WriteLine("Sum in Method831CE5A3 of ClassF5D86EF6 is: " + 450.ToString());
    }

    public void Method704D2265()
    {
        Console.WriteLine("Sum in Method704D2265 of ClassF5D86EF6 is: " + 166.ToString());
    }

    public ClassF5D86EF6()
    {
    }
}
