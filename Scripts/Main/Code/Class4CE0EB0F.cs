// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class4CE0EB0F
{
    public void MethodA92AC814()
    {
        Console.WriteLine("Sum in MethodA92AC814 of Class4CE0EB0F is: " + 154.ToString());
    }

    public void Method5CDC14B2()
    {
        Console.WriteLine("Sum in Method5CDC14B2 of Class4CE0EB0F is: " + 339.ToString());
    }

    public void Method110C460A()
    {
        Console.WriteLine("Sum in Method110C460A of Class4CE0EB0F is: " + 315.ToString());
    }

    public void Method2A22D126()
    {
        Console.WriteLine("Sum in Method2A22D126 of Class4CE0EB0F is: " + 664.ToString());
    }

    public void Method5BEFD0A7()
    {
        Console.WriteLine("Sum in Method5BEFD0A7 of Class4CE0EB0F is: " + 354.ToString());
    }

    public void MethodD91CF7B4()
    {
        Console.WriteLine("Sum in MethodD91CF7B4 of Class4CE0EB0F is: " + 413.ToString());
    }

    public void MethodB394B3AB()
    {
        Console.WriteLine("Sum in MethodB394B3AB of Class4CE0EB0F is: " + 406.ToString());
    }

    public Class4CE0EB0F()
    {
    }
}
