// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1540E030
{
    public void Method9E856A98()
    {
        Console.WriteLine("Sum in Method9E856A98 of Class1540E030 is: " + 88.ToString());
    }

    public void Method7289B969()
    {
        Console.WriteLine("Sum in Method7289B969 of Class1540E030 is: " + 298.ToString());
    }

    public void Method813B0B1F()
    {
        Console.WriteLine("Sum in Method813B0B1F of Class1540E030 is: " + 280.ToString());
    }

    public void MethodA2327C38()
    {
        Console.WriteLine("Sum in MethodA2327C38 of Class1540E030 is: " + 372.ToString());
    }

    public void Method8819AD15()
    {
        Console.WriteLine("Sum in Method8819AD15 of Class1540E030 is: " + 266.ToString());
    }

    public void Method9A42F9FF()
    {
        Console.WriteLine("Sum in Method9A42F9FF of Class1540E030 is: " + 399.ToString());
    }

    public void Method3EC548EB()
    {
        Console.WriteLine("Sum in Method3EC548EB of Class1540E030 is: " + 672.ToString());
    }

    public Class1540E030()
    {
    }
}
