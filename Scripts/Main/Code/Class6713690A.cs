// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class6713690A
{
    public void Method6FFECE97()
    {
        Console.WriteLine("Sum in Method6FFECE97 of Class6713690A is: " + 472.ToString());
    }

    public void MethodD90D9D85()
    {
        Console.WriteLine("Sum in MethodD90D9D85 of Class6713690A is: " + 527.ToString());
    }

    public void MethodD52EC2D1()
    {
        Console.WriteLine("Sum in MethodD52EC2D1 of Class6713690A is: " + 455.ToString());
    }

    public void Method0FC63420()
    {
        Console.WriteLine("Sum in Method0FC63420 of Class6713690A is: " + 402.ToString());
    }

    public void Method82C04615()
    {
        Console.WriteLine("Sum in Method82C04615 of Class6713690A is: " + 435.ToString());
    }

    public void MethodFA573D34()
    {
        Console.WriteLine("Sum in MethodFA573D34 of Class6713690A is: " + 470.ToString());
    }

    public void Method78B28270()
    {
        Console.WriteLine("Sum in Method78B28270 of Class6713690A is: " + 344.ToString());
    }

    public Class6713690A()
    {
    }
}
