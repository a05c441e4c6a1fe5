// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class989D3F42
{
    public void Method6FBCF43F()
    {
        Console.WriteLine("Sum in Method6FBCF43F of Class989D3F42 is: " + 353.ToString());
    }

    public void Method36E00889()
    {
        Console.WriteLine("Sum in Method36E00889 of Class989D3F42 is: " + 372.ToString());
    }

    public void MethodFC3E48BE()
    {
        Console.WriteLine("Sum in MethodFC3E48BE of Class989D3F42 is: " + 439.ToString());
    }

    public void Method432E2575()
    {
        Console.WriteLine("Sum in Method432E2575 of Class989D3F42 is: " + 358.ToString());
    }

    public Class989D3F42()
    {
    }
}
