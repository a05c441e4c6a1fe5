// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class4A783639
{
    public void Method5B6A8A52()
    {
        Console.WriteLine("Sum in Method5B6A8A52 of Class4A783639 is: " + 359.ToString());
    }

    public void Method1C3890E7()
    {
        Console.WriteLine("Sum in Method1C3890E7 of Class4A783639 is: " + 325.ToString());
    }

    public void Method51581970()
    {
        Console.WriteLine("Sum in Method51581970 of Class4A783639 is: " + 356.ToString());
    }

    public void Method342C370A()
    {
        Console.WriteLine("Sum in Method342C370A of Class4A783639 is: " + 282.ToString());
    }

    public void Method41118748()
    {
        Console.WriteLine("Sum in Method41118748 of Class4A783639 is: " + 475.ToString());
    }

    public Class4A783639()
    {
    }
}
