// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class943429FC
{
    public void Method0A419472()
    {
        Console.WriteLine("Sum in Method0A419472 of Class943429FC is: " + 452.ToString());
    }

    public void Method85BD1257()
    {
        Console.WriteLine("Sum in Method85BD1257 of Class943429FC is: " + 199.ToString());
    }

    public void Method715EC0AB()
    {
        Console.WriteLine("Sum in Method715EC0AB of Class943429FC is: " + 585.ToString());
    }

    public Class943429FC()
    {
    }
}
