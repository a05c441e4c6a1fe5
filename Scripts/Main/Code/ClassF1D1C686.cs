// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassF1D1C686
{
    public void Method26C7DBFB()
    {
        Console.WriteLine("Sum in Method26C7DBFB of ClassF1D1C686 is: " + 325.ToString());
    }

    public void Method6B853F69()
    {
        Console.WriteLine("Sum in Method6B853F69 of ClassF1D1C686 is: " + 483.ToString());
    }

    public void Method1E52DD2D()
    {
        Console.WriteLine("Sum in Method1E52DD2D of ClassF1D1C686 is: " + 338.ToString());
    }

    public void Method688B6C24()
    {
        Console.WriteLine("Sum in Method688B6C24 of ClassF1D1C686 is: " + 418.ToString());
    }

    public ClassF1D1C686()
    {
    }
}
