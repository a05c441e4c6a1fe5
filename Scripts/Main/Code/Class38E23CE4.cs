// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class38E23CE4
{
    public void Method011660E6()
    {
        Console.WriteLine("Sum in Method011660E6 of Class38E23CE4 is: " + 415.ToString());
    }

    public void Method27B8BFCD()
    {
        Console.WriteLine("Sum in Method27B8BFCD of Class38E23CE4 is: " + 245.ToString());
    }

    public void MethodBB0F2DBA()
    {
        Console.WriteLine("Sum in MethodBB0F2DBA of Class38E23CE4 is: " + 341.ToString());
    }

    public void Method1DB9801F()
    {
        Console.WriteLine("Sum in Method1DB9801F of Class38E23CE4 is: " + 414.ToString());
    }

    public void MethodD370C8BA()
    {
        Console.WriteLine("Sum in MethodD370C8BA of Class38E23CE4 is: " + 411.ToString());
    }

    public void MethodEFDBC5FE()
    {
        Console.WriteLine("Sum in MethodEFDBC5FE of Class38E23CE4 is: " + 266.ToString());
    }

    public void Method08263BFD()
    {
        Console.WriteLine("Sum in Method08263BFD of Class38E23CE4 is: " + 497.ToString());
    }

    public Class38E23CE4()
    {
    }
}
