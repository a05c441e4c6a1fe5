// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class6432791C
{
    public void Method9E347632()
    {
        Console.WriteLine("Sum in Method9E347632 of Class6432791C is: " + 371.ToString());
    }

    public void Method97B01B4D()
    {
        Console.WriteLine("Sum in Method97B01B4D of Class6432791C is: " + 580.ToString());
    }

    public void Method537E916C()
    {
        Console.WriteLine("Sum in Method537E916C of Class6432791C is: " + 128.ToString());
    }

    public void MethodF244D761()
    {
        Console.WriteLine("Sum in MethodF244D761 of Class6432791C is: " + 416.ToString());
    }

    public void MethodBA420225()
    {
        Console.WriteLine("Sum in MethodBA420225 of Class6432791C is: " + 350.ToString());
    }

    public Class6432791C()
    {
    }
}
