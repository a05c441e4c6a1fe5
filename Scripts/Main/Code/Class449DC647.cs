// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class449DC647
{
    public void MethodAEB2DB20()
    {
        Console.WriteLine("Sum in MethodAEB2DB20 of Class449DC647 is: " + 283.ToString());
    }

    public void Method1885B786()
    {
        Console.WriteLine("Sum in Method1885B786 of Class449DC647 is: " + 346.ToString());
    }

    public void Method3EC52AA2()
    {
        Console.WriteLine("Sum in Method3EC52AA2 of Class449DC647 is: " + 327.ToString());
    }

    public void MethodD96A7401()
    {
        Console.WriteLine("Sum in MethodD96A7401 of Class449DC647 is: " + 198.ToString());
    }

    public void MethodF73C8E12()
    {
        Console.WriteLine("Sum in MethodF73C8E12 of Class449DC647 is: " + 485.ToString());
    }

    public Class449DC647()
    {
    }
}
