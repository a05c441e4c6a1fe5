// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class2D999C21
{
    public void Method16C65A15()
    {
        Console.WriteLine("Sum in Method16C65A15 of Class2D999C21 is: " + 368.ToString());
    }

    public void MethodB1F65CD3()
    {
        Console.WriteLine("Sum in MethodB1F65CD3 of Class2D999C21 is: " + 428.ToString());
    }

    public void Method128E2A61()
    {
        Console.WriteLine("Sum in Method128E2A61 of Class2D999C21 is: " + 407.ToString());
    }

    public void Method5CE3285E()
    {
        Console.WriteLine("Sum in Method5CE3285E of Class2D999C21 is: " + 664.ToString());
    }

    public void MethodBA44B5EE()
    {
        Console.WriteLine("Sum in MethodBA44B5EE of Class2D999C21 is: " + 479.ToString());
    }

    public Class2D999C21()
    {
    }
}
