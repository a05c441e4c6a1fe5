// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC9B5E7B2
{
    public void Method478A8B67()
    {
        Console.WriteLine("Sum in Method478A8B67 of ClassC9B5E7B2 is: " + 269.ToString());
    }

    public void Method4361C998()
    {
        Console.WriteLine("Sum in Method4361C998 of ClassC9B5E7B2 is: " + 420.ToString());
    }

    public void Method44FC67D4()
    {
        Console.WriteLine("Sum in Method44FC67D4 of ClassC9B5E7B2 is: " + 525.ToString());
    }

    public void Method744AB981()
    {
        Console.WriteLine("Sum in Method744AB981 of ClassC9B5E7B2 is: " + 367.ToString());
    }

    public void Method77F2304B()
    {
        Console.WriteLine("Sum in Method77F2304B of ClassC9B5E7B2 is: " + 399.ToString());
    }

    public void Method0B256B2F()
    {
        Console.WriteLine("Sum in Method0B256B2F of ClassC9B5E7B2 is: " + 379.ToString());
    }

    public void Method8E806E3D()
    {
        Console.WriteLine("Sum in Method8E806E3D of ClassC9B5E7B2 is: " + 663.ToString());
    }

    public ClassC9B5E7B2()
    {
    }
}
