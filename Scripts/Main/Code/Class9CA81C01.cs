// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class9CA81C01
{
    public void Method4E8993EB()
    {
        Console.WriteLine("Sum in Method4E8993EB of Class9CA81C01 is: " + 284.ToString());
    }

    public void Method441D1186()
    {
        Console.WriteLine("Sum in Method441D1186 of Class9CA81C01 is: " + 264.ToString());
    }

    public void Method16A08E4A()
    {
        Console.WriteLine("Sum in Method16A08E4A of Class9CA81C01 is: " + 417.ToString());
    }

    public void Method32154A56()
    {
        Console.WriteLine("Sum in Method32154A56 of Class9CA81C01 is: " + 419.ToString());
    }

    public void Method88048DE4()
    {
        Console.WriteLine("Sum in Method88048DE4 of Class9CA81C01 is: " + 515.ToString());
    }

    public void Method2D84D575()
    {
        Console.WriteLine("Sum in Method2D84D575 of Class9CA81C01 is: " + 222.ToString());
    }

    public Class9CA81C01()
    {
    }
}
