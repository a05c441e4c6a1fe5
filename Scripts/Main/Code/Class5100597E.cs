// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class5100597E
{
    public void MethodAE54B7B4()
    {
        Console.WriteLine("Sum in MethodAE54B7B4 of Class5100597E is: " + 323.ToString());
    }

    public void Method25C6C06C()
    {
        Console.WriteLine("Sum in Method25C6C06C of Class5100597E is: " + 589.ToString());
    }

    public void MethodA6297928()
    {
        Console.WriteLine("Sum in MethodA6297928 of Class5100597E is: " + 411.ToString());
    }

    public void Method0ACF3200()
    {
        Console.WriteLine("Sum in Method0ACF3200 of Class5100597E is: " + 212.ToString());
    }

    public void Method43C6AC95()
    {
        Console.WriteLine("Sum in Method43C6AC95 of Class5100597E is: " + 165.ToString());
    }

    public void Method8D7B0FC0()
    {
        Console.WriteLine("Sum in Method8D7B0FC0 of Class5100597E is: " + 346.ToString());
    }

    public void Method55CE6194()
    {
        Console.WriteLine("Sum in Method55CE6194 of Class5100597E is: " + 402.ToString());
    }

    public Class5100597E()
    {
    }
}
