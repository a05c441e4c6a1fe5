// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassBE350F59
{
    public void Method7E65BC1F()
    {
        Console.WriteLine("Sum in Method7E65BC1F of ClassBE350F59 is: " + 315.ToString());
    }

    public void MethodD45B2811()
    {
        Console.WriteLine("Sum in MethodD45B2811 of ClassBE350F59 is: " + 430.ToString());
    }

    public void Method2C1E5CAA()
    {
        Console.WriteLine("Sum in Method2C1E5CAA of ClassBE350F59 is: " + 334.ToString());
    }

    public void MethodBC951164()
    {
        Console.WriteLine("Sum in MethodBC951164 of ClassBE350F59 is: " + 327.ToString());
    }

    public void MethodC785F19F()
    {
        Console.WriteLine("Sum in MethodC785F19F of ClassBE350F59 is: " + 510.ToString());
    }

    public void MethodF5CCCA41()
    {
        Console.WriteLine("Sum in MethodF5CCCA41 of ClassBE350F59 is: " + 634.ToString());
    }

    public void MethodC061BF71()
    {
        Console.WriteLine("Sum in MethodC061BF71 of ClassBE350F59 is: " + 548.ToString());
    }

    public ClassBE350F59()
    {
    }
}
