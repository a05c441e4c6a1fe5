// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA697A0F8
{
    public void MethodE0D193D7()
    {
        Console.WriteLine("Sum in MethodE0D193D7 of ClassA697A0F8 is: " + 247.ToString());
    }

    public void Method339DEE67()
    {
        Console.WriteLine("Sum in Method339DEE67 of ClassA697A0F8 is: " + 280.ToString());
    }

    public void Method3AC00E84()
    {
        Console.WriteLine("Sum in Method3AC00E84 of ClassA697A0F8 is: " + 628.ToString());
    }

    public void Method779245F6()
    {
        Console.WriteLine("Sum in Method779245F6 of ClassA697A0F8 is: " + 582.ToString());
    }

    public ClassA697A0F8()
    {
    }
}
