// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class5712377C
{
    public void MethodF091AF18()
    {
        Console.WriteLine("Sum in MethodF091AF18 of Class5712377C is: " + 316.ToString());
    }

    public void Method10B141D9()
    {
        Console.WriteLine("Sum in Method10B141D9 of Class5712377C is: " + 415.ToString());
    }

    public void Method99B97E0A()
    {
        Console.WriteLine("Sum in Method99B97E0A of Class5712377C is: " + 317.ToString());
    }

    public Class5712377C()
    {
    }
}
