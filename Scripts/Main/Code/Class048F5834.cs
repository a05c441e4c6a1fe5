// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class048F5834
{
    public void Method120A77B7()
    {
        Console.WriteLine("Sum in Method120A77B7 of Class048F5834 is: " + 450.ToString());
    }

    public void Method4E6ED025()
    {
        Console.WriteLine("Sum in Method4E6ED025 of Class048F5834 is: " + 407.ToString());
    }

    public void Method41F07572()
    {
        Console.WriteLine("Sum in Method41F07572 of Class048F5834 is: " + 177.ToString());
    }

    public Class048F5834()
    {
    }
}
