// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class87470DFF
{
    public void MethodA167D72E()
    {
        Console.WriteLine("Sum in MethodA167D72E of Class87470DFF is: " + 293.ToString());
    }

    public void Method2293EE63()
    {
        Console.WriteLine("Sum in Method2293EE63 of Class87470DFF is: " + 119.ToString());
    }

    public void Method01E48B1B()
    {
        Console.WriteLine("Sum in Method01E48B1B of Class87470DFF is: " + 624.ToString());
    }

    public void Method053F3DC8()
    {
        Console.WriteLine("Sum in Method053F3DC8 of Class87470DFF is: " + 396.ToString());
    }

    public void Method41A36BBD()
    {
        Console.WriteLine("Sum in Method41A36BBD of Class87470DFF is: " + 427.ToString());
    }

    public void Method3B502CA2()
    {
        Console.WriteLine("Sum in Method3B502CA2 of Class87470DFF is: " + 231.ToString());
    }

    public void MethodEF6A7EB3()
    {
        Console.WriteLine("Sum in MethodEF6A7EB3 of Class87470DFF is: " + 484.ToString());
    }

    public Class87470DFF()
    {
    }
}
