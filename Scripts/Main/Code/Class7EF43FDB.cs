// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7EF43FDB
{
    public void Method4908192A()
    {
        Console.WriteLine("Sum in Method4908192A of Class7EF43FDB is: " + 277.ToString());
    }

    public void Method84F05079()
    {
        Console.WriteLine("Sum in Method84F05079 of Class7EF43FDB is: " + 177.ToString());
    }

    public void Method0EB33B4C()
    {
        Console.WriteLine("Sum in Method0EB33B4C of Class7EF43FDB is: " + 282.ToString());
    }

    public Class7EF43FDB()
    {
    }
}
