// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class6486FFA4
{
    public void Method9758EB68()
    {
        Console.WriteLine("Sum in Method9758EB68 of Class6486FFA4 is: " + 269.ToString());
    }

    public void MethodD77CEF69()
    {
        Console.WriteLine("Sum in MethodD77CEF69 of Class6486FFA4 is: " + 238.ToString());
    }

    public void Method4C38E12C()
    {
        Console.WriteLine("Sum in Method4C38E12C of Class6486FFA4 is: " + 334.ToString());
    }

    public void MethodEA49559A()
    {
        Console.WriteLine("Sum in MethodEA49559A of Class6486FFA4 is: " + 267.ToString());
    }

    public void Method519017CF()
    {
        Console.WriteLine("Sum in Method519017CF of Class6486FFA4 is: " + 400.ToString());
    }

    public void MethodB3698485()
    {
        Console.WriteLine("Sum in MethodB3698485 of Class6486FFA4 is: " + 371.ToString());
    }

    public Class6486FFA4()
    {
    }
}
