// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class98ABFF54
{
    public void Method31ABE14F()
    {
        Console.WriteLine("Sum in Method31ABE14F of Class98ABFF54 is: " + 463.ToString());
    }

    public void Method4FB2F219()
    {
        Console.WriteLine("Sum in Method4FB2F219 of Class98ABFF54 is: " + 299.ToString());
    }

    public void Method7D2A2947()
    {
        Console.WriteLine("Sum in Method7D2A2947 of Class98ABFF54 is: " + 328.ToString());
    }

    public void Method4B0D86E6()
    {
        Console.WriteLine("Sum in Method4B0D86E6 of Class98ABFF54 is: " + 188.ToString());
    }

    public void Method0F1B0E0D()
    {
        Console.WriteLine("Sum in Method0F1B0E0D of Class98ABFF54 is: " + 404.ToString());
    }

    public Class98ABFF54()
    {
    }
}
