// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassDF6F8C99
{
    public void Method686258F6()
    {
        Console.WriteLine("Sum in Method686258F6 of ClassDF6F8C99 is: " + 493.ToString());
    }

    public void Method08B2102D()
    {
        Console.WriteLine("Sum in Method08B2102D of ClassDF6F8C99 is: " + 457.ToString());
    }

    public void Method9ED3BF48()
    {
        Console.WriteLine("Sum in Method9ED3BF48 of ClassDF6F8C99 is: " + 433.ToString());
    }

    public ClassDF6F8C99()
    {
    }
}
