// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class734C2D20
{
    public void Method441CF7D2()
    {
        Console.WriteLine("Sum in Method441CF7D2 of Class734C2D20 is: " + 357.ToString());
    }

    public void Method9938045C()
    {
        Console.WriteLine("Sum in Method9938045C of Class734C2D20 is: " + 427.ToString());
    }

    public void MethodB0302F20()
    {
        Console.WriteLine("Sum in MethodB0302F20 of Class734C2D20 is: " + 273.ToString());
    }

    public void Method1164287B()
    {
        Console.WriteLine("Sum in Method1164287B of Class734C2D20 is: " + 371.ToString());
    }

    public Class734C2D20()
    {
    }
}
