// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class2531596F
{
    public void Method4BF9328C()
    {
        Console.WriteLine("Sum in Method4BF9328C of Class2531596F is: " + 333.ToString());
    }

    public void Method40F375C0()
    {
        Console.WriteLine("Sum in Method40F375C0 of Class2531596F is: " + 352.ToString());
    }

    public void MethodABFB75E2()
    {
        Console.WriteLine("Sum in MethodABFB75E2 of Class2531596F is: " + 330.ToString());
    }

    public void Method823C2610()
    {
        Console.WriteLine("Sum in Method823C2610 of Class2531596F is: " + 271.ToString());
    }

    public void MethodC8F73CC6()
    {
        Console.WriteLine("Sum in MethodC8F73CC6 of Class2531596F is: " + 368.ToString());
    }

    public void MethodD2725088()
    {
        Console.WriteLine("Sum in MethodD2725088 of Class2531596F is: " + 354.ToString());
    }

    public Class2531596F()
    {
    }
}
