// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class97E9718B
{
    public void MethodFED22AB4()
    {
        Console.WriteLine("Sum in MethodFED22AB4 of Class97E9718B is: " + 380.ToString());
    }

    public void Method5DBE572A()
    {
        Console.WriteLine("Sum in Method5DBE572A of Class97E9718B is: " + 581.ToString());
    }

    public void Method4A5A6D4F()
    {
        Console.WriteLine("Sum in Method4A5A6D4F of Class97E9718B is: " + 631.ToString());
    }

    public Class97E9718B()
    {
    }
}
