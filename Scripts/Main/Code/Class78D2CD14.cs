// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class78D2CD14
{
    public void Method59F40D94()
    {
        Console.WriteLine("Sum in Method59F40D94 of Class78D2CD14 is: " + 393.ToString());
    }

    public void Method93291F82()
    {
        Console.WriteLine("Sum in Method93291F82 of Class78D2CD14 is: " + 307.ToString());
    }

    public void Method60AF0D8B()
    {
        Console.WriteLine("Sum in Method60AF0D8B of Class78D2CD14 is: " + 525.ToString());
    }

    public void MethodF029E359()
    {
        Console.WriteLine("Sum in MethodF029E359 of Class78D2CD14 is: " + 169.ToString());
    }

    public void Method07506F38()
    {
        Console.WriteLine("Sum in Method07506F38 of Class78D2CD14 is: " + 559.ToString());
    }

    public void Method9D820513()
    {
        Console.WriteLine("Sum in Method9D820513 of Class78D2CD14 is: " + 271.ToString());
    }

    public Class78D2CD14()
    {
    }
}
