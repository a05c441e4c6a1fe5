// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class253F04D4
{
    public void Method1B4A4DB1()
    {
        Console.WriteLine("Sum in Method1B4A4DB1 of Class253F04D4 is: " + 331.ToString());
    }

    public void MethodAE32110C()
    {
        Console.WriteLine("Sum in MethodAE32110C of Class253F04D4 is: " + 491.ToString());
    }

    public void Method6A61EA86()
    {
        Console.WriteLine("Sum in Method6A61EA86 of Class253F04D4 is: " + 386.ToString());
    }

    public void MethodABE771D3()
    {
        Console.WriteLine("Sum in MethodABE771D3 of Class253F04D4 is: " + 413.ToString());
    }

    public void MethodCC53CF86()
    {
        Console.WriteLine("Sum in MethodCC53CF86 of Class253F04D4 is: " + 343.ToString());
    }

    public void Method59C32D0E()
    {
        Console.WriteLine("Sum in Method59C32D0E of Class253F04D4 is: " + 354.ToString());
    }

    public void Method91321A16()
    {
        Console.WriteLine("Sum in Method91321A16 of Class253F04D4 is: " + 194.ToString());
    }

    public Class253F04D4()
    {
    }
}
