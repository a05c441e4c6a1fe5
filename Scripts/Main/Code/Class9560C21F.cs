// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class9560C21F
{
    public void Method314DCB14()
    {
        Console.WriteLine("Sum in Method314DCB14 of Class9560C21F is: " + 390.ToString());
    }

    public void MethodF2EFCD00()
    {
        Console.WriteLine("Sum in MethodF2EFCD00 of Class9560C21F is: " + 432.ToString());
    }

    public void Method26C1B242()
    {
        Console.WriteLine("Sum in Method26C1B242 of Class9560C21F is: " + 412.ToString());
    }

    public void MethodA84D405A()
    {
        Console.WriteLine("Sum in MethodA84D405A of Class9560C21F is: " + 354.ToString());
    }

    public void Method1EE9FC01()
    {
        Console.WriteLine("Sum in Method1EE9FC01 of Class9560C21F is: " + 373.ToString());
    }

    public void Method5F592F1F()
    {
        Console.WriteLine("Sum in Method5F592F1F of Class9560C21F is: " + 349.ToString());
    }

    public Class9560C21F()
    {
    }
}
