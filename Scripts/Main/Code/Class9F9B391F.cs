// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class9F9B391F
{
    public void Method07053310()
    {
        Console.WriteLine("Sum in Method07053310 of Class9F9B391F is: " + 363.ToString());
    }

    public void Method72DA132F()
    {
        Console.WriteLine("Sum in Method72DA132F of Class9F9B391F is: " + 440.ToString());
    }

    public void MethodCAF5A028()
    {
        Console.WriteLine("Sum in MethodCAF5A028 of Class9F9B391F is: " + 327.ToString());
    }

    public void Method80CBE735()
    {
        Console.WriteLine("Sum in Method80CBE735 of Class9F9B391F is: " + 380.ToString());
    }

    public Class9F9B391F()
    {
    }
}
