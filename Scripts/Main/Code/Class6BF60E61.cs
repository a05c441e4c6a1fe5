// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class6BF60E61
{
    public void Method3B29E1BD()
    {
        Console.WriteLine("Sum in Method3B29E1BD of Class6BF60E61 is: " + 365.ToString());
    }

    public void Method2E87A373()
    {
        Console.WriteLine("Sum in Method2E87A373 of Class6BF60E61 is: " + 230.ToString());
    }

    public void Method097BC16F()
    {
        Console.WriteLine("Sum in Method097BC16F of Class6BF60E61 is: " + 395.ToString());
    }

    public Class6BF60E61()
    {
    }
}
