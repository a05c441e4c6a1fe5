// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC03F5692
{
    public void Method06D8B0CB()
    {
        Console.WriteLine("Sum in Method06D8B0CB of ClassC03F5692 is: " + 518.ToString());
    }

    public void Method1116FF9B()
    {
        Console.WriteLine("Sum in Method1116FF9B of ClassC03F5692 is: " + 250.ToString());
    }

    public void Method7EA7AAA5()
    {
        Console.WriteLine("Sum in Method7EA7AAA5 of ClassC03F5692 is: " + 438.ToString());
    }

    public void Method4BA899D4()
    {
        Console.WriteLine("Sum in Method4BA899D4 of ClassC03F5692 is: " + 526.ToString());
    }

    public void Method52F10EB9()
    {
        Console.WriteLine("Sum in Method52F10EB9 of ClassC03F5692 is: " + 288.ToString());
    }

    public void Method00C3550A()
    {
        Console.WriteLine("Sum in Method00C3550A of ClassC03F5692 is: " + 546.ToString());
    }

    public ClassC03F5692()
    {
    }
}
