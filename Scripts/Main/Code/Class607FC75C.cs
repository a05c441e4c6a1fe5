// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class607FC75C
{
    public void Method18313663()
    {
        Console.WriteLine("Sum in Method18313663 of Class607FC75C is: " + 222.ToString());
    }

    public void MethodBD8C83AE()
    {
        Console.WriteLine("Sum in MethodBD8C83AE of Class607FC75C is: " + 557.ToString());
    }

    public void MethodE23CC35A()
    {
        Console.WriteLine("Sum in MethodE23CC35A of Class607FC75C is: " + 197.ToString());
    }

    public void Method03C98744()
    {
        Console.WriteLine("Sum in Method03C98744 of Class607FC75C is: " + 369.ToString());
    }

    public Class607FC75C()
    {
    }
}
