// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class0EFCEC7D
{
    public void MethodB852D0B5()
    {
        Console.WriteLine("Sum in MethodB852D0B5 of Class0EFCEC7D is: " + 438.ToString());
    }

    public void MethodFA94FC3F()
    {
        Console.WriteLine("Sum in MethodFA94FC3F of Class0EFCEC7D is: " + 185.ToString());
    }

    public void Method7A80E2D3()
    {
        Console.WriteLine("Sum in Method7A80E2D3 of Class0EFCEC7D is: " + 387.ToString());
    }

    public Class0EFCEC7D()
    {
    }
}
