// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7F2D1DBF
{
    public void Method7A4C2FFC()
    {
        Console.WriteLine("Sum in Method7A4C2FFC of Class7F2D1DBF is: " + 470.ToString());
    }

    public void Method65A9C0D4()
    {
        Console.WriteLine("Sum in Method65A9C0D4 of Class7F2D1DBF is: " + 417.ToString());
    }

    public void Method3C4C61CA()
    {
        Console.WriteLine("Sum in Method3C4C61CA of Class7F2D1DBF is: " + 371.ToString());
    }

    public void Method75920018()
    {
        Console.WriteLine("Sum in Method75920018 of Class7F2D1DBF is: " + 442.ToString());
    }

    public Class7F2D1DBF()
    {
    }
}
