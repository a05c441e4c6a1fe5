// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class30F62666
{
    public void Method3D3D8C12()
    {
        Console.WriteLine("Sum in Method3D3D8C12 of Class30F62666 is: " + 376.ToString());
    }

    public void Method6AEAB6ED()
    {
        Console.WriteLine("Sum in Method6AEAB6ED of Class30F62666 is: " + 278.ToString());
    }

    public void Method48170940()
    {
        Console.WriteLine("Sum in Method48170940 of Class30F62666 is: " + 365.ToString());
    }

    public void Method3405D24B()
    {
        Console.WriteLine("Sum in Method3405D24B of Class30F62666 is: " + 114.ToString());
    }

    public void Method1BBC35ED()
    {
        Console.WriteLine("Sum in Method1BBC35ED of Class30F62666 is: " + 329.ToString());
    }

    public void MethodC80CEA84()
    {
        Console.WriteLine("Sum in MethodC80CEA84 of Class30F62666 is: " + 429.ToString());
    }

    public void Method0E7CD19F()
    {
        Console.WriteLine("Sum in Method0E7CD19F of Class30F62666 is: " + 501.ToString());
    }

    public Class30F62666()
    {
    }
}
