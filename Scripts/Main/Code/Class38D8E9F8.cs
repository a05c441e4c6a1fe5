// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class38D8E9F8
{
    public void Method771C7596()
    {
        Console.WriteLine("Sum in Method771C7596 of Class38D8E9F8 is: " + 587.ToString());
    }

    public void Method6ACB892D()
    {
        Console.WriteLine("Sum in Method6ACB892D of Class38D8E9F8 is: " + 544.ToString());
    }

    public void Method7D4730E5()
    {
        Console.WriteLine("Sum in Method7D4730E5 of Class38D8E9F8 is: " + 398.ToString());
    }

    public void Method2C69F3C0()
    {
        Console.WriteLine("Sum in Method2C69F3C0 of Class38D8E9F8 is: " + 349.ToString());
    }

    public void Method17F75F79()
    {
        Console.WriteLine("Sum in Method17F75F79 of Class38D8E9F8 is: " + 421.ToString());
    }

    public void Method261827F4()
    {
        Console.WriteLine("Sum in Method261827F4 of Class38D8E9F8 is: " + 309.ToString());
    }

    public Class38D8E9F8()
    {
    }
}
