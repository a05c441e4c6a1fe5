// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class62A301AC
{
    public void Method7AB91E49()
    {
        Console.WriteLine("Sum in Method7AB91E49 of Class62A301AC is: " + 542.ToString());
    }

    public void Method4898CD16()
    {
        Console.WriteLine("Sum in Method4898CD16 of Class62A301AC is: " + 336.ToString());
    }

    public void Method4E9BF017()
    {
        Console.WriteLine("Sum in Method4E9BF017 of Class62A301AC is: " + 550.ToString());
    }

    public void MethodEDEB2FD7()
    {
        Console.WriteLine("Sum in MethodEDEB2FD7 of Class62A301AC is: " + 300.ToString());
    }

    public void Method458DBC5B()
    {
        Console.WriteLine("Sum in Method458DBC5B of Class62A301AC is: " + 470.ToString());
    }

    public void Method8DFEC763()
    {
        Console.WriteLine("Sum in Method8DFEC763 of Class62A301AC is: " + 255.ToString());
    }

    public void MethodF88BC35E()
    {
        Console.WriteLine("Sum in MethodF88BC35E of Class62A301AC is: " + 424.ToString());
    }

    public Class62A301AC()
    {
    }
}
