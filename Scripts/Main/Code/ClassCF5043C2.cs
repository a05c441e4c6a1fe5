// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassCF5043C2
{
    public void Method74A17A30()
    {
        Console.WriteLine("Sum in Method74A17A30 of ClassCF5043C2 is: " + 448.ToString());
    }

    public void MethodE1F12482()
    {
        Console.WriteLine("Sum in MethodE1F12482 of ClassCF5043C2 is: " + 500.ToString());
    }

    public void Method95FAAF73()
    {
        Console.WriteLine("Sum in Method95FAAF73 of ClassCF5043C2 is: " + 413.ToString());
    }

    public void Method314D511D()
    {
        Console.WriteLine("Sum in Method314D511D of ClassCF5043C2 is: " + 160.ToString());
    }

    public ClassCF5043C2()
    {
    }
}
