// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassAEA4EA6C
{
    public void Method8702E16F()
    {
        Console.WriteLine("Sum in Method8702E16F of ClassAEA4EA6C is: " + 255.ToString());
    }

    public void Method6F7E1B63()
    {
        Console.WriteLine("Sum in Method6F7E1B63 of ClassAEA4EA6C is: " + 296.ToString());
    }

    public void Method09AFF06D()
    {
        Console.WriteLine("Sum in Method09AFF06D of ClassAEA4EA6C is: " + 358.ToString());
    }

    public void MethodA75B62ED()
    {
        Console.WriteLine("Sum in MethodA75B62ED of ClassAEA4EA6C is: " + 280.ToString());
    }

    public void Method6191BF05()
    {
        Console.WriteLine("Sum in Method6191BF05 of ClassAEA4EA6C is: " + 470.ToString());
    }

    public void MethodBFF50760()
    {
        Console.WriteLine("Sum in MethodBFF50760 of ClassAEA4EA6C is: " + 132.ToString());
    }

    public void Method0110E675()
    {
        Console.WriteLine("Sum in Method0110E675 of ClassAEA4EA6C is: " + 463.ToString());
    }

    public ClassAEA4EA6C()
    {
    }
}
