// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE0F9D160
{
    public void Method5163A8C8()
    {
        Console.WriteLine("Sum in Method5163A8C8 of ClassE0F9D160 is: " + 462.ToString());
    }

    public void Method6AFAC7D5()
    {
        Console.WriteLine("Sum in Method6AFAC7D5 of ClassE0F9D160 is: " + 374.ToString());
    }

    public void Method1832AAF9()
    {
        Console.WriteLine("Sum in Method1832AAF9 of ClassE0F9D160 is: " + 283.ToString());
    }

    public ClassE0F9D160()
    {
    }
}
