// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassBAC6E193
{
    public void Method72D27355()
    {
        Console.WriteLine("Sum in Method72D27355 of ClassBAC6E193 is: " + 179.ToString());
    }

    public void Method6352AB91()
    {
        Console.WriteLine("Sum in Method6352AB91 of ClassBAC6E193 is: " + 529.ToString());
    }

    public void Method38EA69FD()
    {
        Console.WriteLine("Sum in Method38EA69FD of ClassBAC6E193 is: " + 338.ToString());
    }

    public void MethodB9E2E258()
    {
        Console.WriteLine("Sum in MethodB9E2E258 of ClassBAC6E193 is: " + 405.ToString());
    }

    public void Method02D1DBEA()
    {
        Console.WriteLine("Sum in Method02D1DBEA of ClassBAC6E193 is: " + 349.ToString());
    }

    public void Method2AFDB33B()
    {
        Console.WriteLine("Sum in Method2AFDB33B of ClassBAC6E193 is: " + 395.ToString());
    }

    public void MethodB3A9A10A()
    {
        Console.WriteLine("Sum in MethodB3A9A10A of ClassBAC6E193 is: " + 395.ToString());
    }

    public ClassBAC6E193()
    {
    }
}
