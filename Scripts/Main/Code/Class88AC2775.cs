// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class88AC2775
{
    public void Method59A57E99()
    {
        Console.WriteLine("Sum in Method59A57E99 of Class88AC2775 is: " + 519.ToString());
    }

    public void MethodEDFB1334()
    {
        Console.WriteLine("Sum in MethodEDFB1334 of Class88AC2775 is: " + 386.ToString());
    }

    public void Method63FAF298()
    {
        Console.WriteLine("Sum in Method63FAF298 of Class88AC2775 is: " + 457.ToString());
    }

    public void Method7A50693F()
    {
        Console.WriteLine("Sum in Method7A50693F of Class88AC2775 is: " + 466.ToString());
    }

    public void Method9CDFB3BD()
    {
        Console.WriteLine("Sum in Method9CDFB3BD of Class88AC2775 is: " + 262.ToString());
    }

    public Class88AC2775()
    {
    }
}
