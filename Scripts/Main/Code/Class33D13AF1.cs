// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class33D13AF1
{
    public void Method731E2450()
    {
        Console.WriteLine("Sum in Method731E2450 of Class33D13AF1 is: " + 447.ToString());
    }

    public void Method81EE7106()
    {
        Console.WriteLine("Sum in Method81EE7106 of Class33D13AF1 is: " + 368.ToString());
    }

    public void Method2E4AC11A()
    {
        Console.WriteLine("Sum in Method2E4AC11A of Class33D13AF1 is: " + 458.ToString());
    }

    public void MethodF4856CF6()
    {
        Console.WriteLine("Sum in MethodF4856CF6 of Class33D13AF1 is: " + 500.ToString());
    }

    public void Method54C072E4()
    {
        Console.WriteLine("Sum in Method54C072E4 of Class33D13AF1 is: " + 463.ToString());
    }

    public void Method052A3D28()
    {
        Console.WriteLine("Sum in Method052A3D28 of Class33D13AF1 is: " + 332.ToString());
    }

    public void Method6C574E32()
    {
        Console.WriteLine("Sum in Method6C574E32 of Class33D13AF1 is: " + 384.ToString());
    }

    public Class33D13AF1()
    {
    }
}
