// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class4F18F7E6
{
    public void Method97DC1576()
    {
        Console.WriteLine("Sum in Method97DC1576 of Class4F18F7E6 is: " + 396.ToString());
    }

    public void MethodB9307F5C()
    {
        Console.WriteLine("Sum in MethodB9307F5C of Class4F18F7E6 is: " + 400.ToString());
    }

    public void MethodED29B6AE()
    {
        Console.WriteLine("Sum in MethodED29B6AE of Class4F18F7E6 is: " + 312.ToString());
    }

    public void Method09EE7865()
    {
        Console.WriteLine("Sum in Method09EE7865 of Class4F18F7E6 is: " + 282.ToString());
    }

    public void MethodA42A51B0()
    {
        Console.WriteLine("Sum in MethodA42A51B0 of Class4F18F7E6 is: " + 352.ToString());
    }

    public void Method1ABAA517()
    {
        Console.WriteLine("Sum in Method1ABAA517 of Class4F18F7E6 is: " + 320.ToString());
    }

    public Class4F18F7E6()
    {
    }
}
