// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC34580EB
{
    public void MethodF0ABAF9C()
    {
        Console.WriteLine("Sum in MethodF0ABAF9C of ClassC34580EB is: " + 610.ToString());
    }

    public void MethodE892F31A()
    {
        Console.WriteLine("Sum in MethodE892F31A of ClassC34580EB is: " + 188.ToString());
    }

    public void Method882F605F()
    {
        Console.WriteLine("Sum in Method882F605F of ClassC34580EB is: " + 415.ToString());
    }

    public void Method070A9E1D()
    {
        Console.WriteLine("Sum in Method070A9E1D of ClassC34580EB is: " + 332.ToString());
    }

    public void Method2B027296()
    {
        Console.WriteLine("Sum in Method2B027296 of ClassC34580EB is: " + 372.ToString());
    }

    public void Method6D9DDE4F()
    {
        Console.WriteLine("Sum in Method6D9DDE4F of ClassC34580EB is: " + 341.ToString());
    }

    public ClassC34580EB()
    {
    }
}
