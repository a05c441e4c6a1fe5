// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class66E64AC8
{
    public void Method9F41815C()
    {
        Console.WriteLine("Sum in Method9F41815C of Class66E64AC8 is: " + 300.ToString());
    }

    public void Method775D0259()
    {
        Console.WriteLine("Sum in Method775D0259 of Class66E64AC8 is: " + 272.ToString());
    }

    public void Method0D93A75A()
    {
        Console.WriteLine("Sum in Method0D93A75A of Class66E64AC8 is: " + 314.ToString());
    }

    public Class66E64AC8()
    {
    }
}
