// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassEB52F204
{
    public void Method9EF1AE03()
    {
        Console.WriteLine("Sum in Method9EF1AE03 of ClassEB52F204 is: " + 333.ToString());
    }

    public void Method760719B0()
    {
        Console.WriteLine("Sum in Method760719B0 of ClassEB52F204 is: " + 341.ToString());
    }

    public void Method9040D372()
    {
        Console.WriteLine("Sum in Method9040D372 of ClassEB52F204 is: " + 316.ToString());
    }

    public void Method61045A6A()
    {
        Console.WriteLine("Sum in Method61045A6A of ClassEB52F204 is: " + 268.ToString());
    }

    public void Method54F0E3BE()
    {
        Console.WriteLine("Sum in Method54F0E3BE of ClassEB52F204 is: " + 391.ToString());
    }

    public ClassEB52F204()
    {
    }
}
