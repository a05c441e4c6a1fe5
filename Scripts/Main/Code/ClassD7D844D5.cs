// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassD7D844D5
{
    public void Method70669252()
    {
        Console.WriteLine("Sum in Method70669252 of ClassD7D844D5 is: " + 502.ToString());
    }

    public void Method40CE8202()
    {
        Console.WriteLine("Sum in Method40CE8202 of ClassD7D844D5 is: " + 360.ToString());
    }

    public void MethodBEA0EE6B()
    {
        Console.WriteLine("Sum in MethodBEA0EE6B of ClassD7D844D5 is: " + 446.ToString());
    }

    public void MethodE7113C2E()
    {
        Console.WriteLine("Sum in MethodE7113C2E of ClassD7D844D5 is: " + 327.ToString());
    }

    public void Method02366B68()
    {
        Console.WriteLine("Sum in Method02366B68 of ClassD7D844D5 is: " + 339.ToString());
    }

    public ClassD7D844D5()
    {
    }
}
