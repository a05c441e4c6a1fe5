// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class5B1C5F47
{
    public void Method7D7ED8D2()
    {
        Console.WriteLine("Sum in Method7D7ED8D2 of Class5B1C5F47 is: " + 418.ToString());
    }

    public void Method236B4CD6()
    {
        Console.WriteLine("Sum in Method236B4CD6 of Class5B1C5F47 is: " + 503.ToString());
    }

    public void MethodDF7E356D()
    {
        Console.WriteLine("Sum in MethodDF7E356D of Class5B1C5F47 is: " + 339.ToString());
    }

    public void Method3A759A63()
    {
        Console.WriteLine("Sum in Method3A759A63 of Class5B1C5F47 is: " + 264.ToString());
    }

    public Class5B1C5F47()
    {
    }
}
