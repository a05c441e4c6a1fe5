// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1A165F6B
{
    public void MethodABA49249()
    {
        Console.WriteLine("Sum in MethodABA49249 of Class1A165F6B is: " + 290.ToString());
    }

    public void Method4FDA249E()
    {
        Console.WriteLine("Sum in Method4FDA249E of Class1A165F6B is: " + 300.ToString());
    }

    public void Method65E82EDB()
    {
        Console.WriteLine("Sum in Method65E82EDB of Class1A165F6B is: " + 332.ToString());
    }

    public void Method1ED6032D()
    {
        Console.WriteLine("Sum in Method1ED6032D of Class1A165F6B is: " + 460.ToString());
    }

    public void Method57A31BC4()
    {
        Console.WriteLine("Sum in Method57A31BC4 of Class1A165F6B is: " + 338.ToString());
    }

    public Class1A165F6B()
    {
    }
}
