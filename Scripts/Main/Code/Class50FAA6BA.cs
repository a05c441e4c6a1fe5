// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class50FAA6BA
{
    public void MethodF5F18538()
    {
        Console.WriteLine("Sum in MethodF5F18538 of Class50FAA6BA is: " + 507.ToString());
    }

    public void Method8912FCA1()
    {
        Console.WriteLine("Sum in Method8912FCA1 of Class50FAA6BA is: " + 376.ToString());
    }

    public void MethodBA757B22()
    {
        Console.WriteLine("Sum in MethodBA757B22 of Class50FAA6BA is: " + 282.ToString());
    }

    public void Method510B72D6()
    {
        Console.WriteLine("Sum in Method510B72D6 of Class50FAA6BA is: " + 445.ToString());
    }

    public Class50FAA6BA()
    {
    }
}
