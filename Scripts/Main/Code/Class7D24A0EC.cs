// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7D24A0EC
{
    public void MethodC40275C2()
    {
        Console.WriteLine("Sum in MethodC40275C2 of Class7D24A0EC is: " + 267.ToString());
    }

    public void Method31BC6893()
    {
        Console.WriteLine("Sum in Method31BC6893 of Class7D24A0EC is: " + 309.ToString());
    }

    public void Method245F238E()
    {
        Console.WriteLine("Sum in Method245F238E of Class7D24A0EC is: " + 332.ToString());
    }

    public void Method712EFE24()
    {
        Console.WriteLine("Sum in Method712EFE24 of Class7D24A0EC is: " + 414.ToString());
    }

    public void Method38E12D52()
    {
        Console.WriteLine("Sum in Method38E12D52 of Class7D24A0EC is: " + 388.ToString());
    }

    public Class7D24A0EC()
    {
    }
}
