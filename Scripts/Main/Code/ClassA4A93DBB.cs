// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA4A93DBB
{
    public void MethodF104D035()
    {
        Console.WriteLine("Sum in MethodF104D035 of ClassA4A93DBB is: " + 516.ToString());
    }

    public void Method084921A3()
    {
        Console.WriteLine("Sum in Method084921A3 of ClassA4A93DBB is: " + 259.ToString());
    }

    public void Method52201BF6()
    {
        Console.WriteLine("Sum in Method52201BF6 of ClassA4A93DBB is: " + 246.ToString());
    }

    public void Method9038ED53()
    {
        Console.WriteLine("Sum in Method9038ED53 of ClassA4A93DBB is: " + 467.ToString());
    }

    public void Method42ED57F8()
    {
        Console.WriteLine("Sum in Method42ED57F8 of ClassA4A93DBB is: " + 660.ToString());
    }

    public ClassA4A93DBB()
    {
    }
}
