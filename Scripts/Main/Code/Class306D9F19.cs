// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class306D9F19
{
    public void MethodB3AEDA29()
    {
        Console.WriteLine("Sum in MethodB3AEDA29 of Class306D9F19 is: " + 457.ToString());
    }

    public void Method7ED1FEFF()
    {
        Console.WriteLine("Sum in Method7ED1FEFF of Class306D9F19 is: " + 283.ToString());
    }

    public void Method2010651A()
    {
        Console.WriteLine("Sum in Method2010651A of Class306D9F19 is: " + 464.ToString());
    }

    public Class306D9F19()
    {
    }
}
