// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class4354EE50
{
    public void Method258866A0()
    {
        Console.WriteLine("Sum in Method258866A0 of Class4354EE50 is: " + 499.ToString());
    }

    public void MethodC91EA149()
    {
        Console.WriteLine("Sum in MethodC91EA149 of Class4354EE50 is: " + 258.ToString());
    }

    public void MethodF3969D82()
    {
        Console.WriteLine("Sum in MethodF3969D82 of Class4354EE50 is: " + 195.ToString());
    }

    public void Method277D6FBC()
    {
        Console.WriteLine("Sum in Method277D6FBC of Class4354EE50 is: " + 335.ToString());
    }

    public Class4354EE50()
    {
    }
}
