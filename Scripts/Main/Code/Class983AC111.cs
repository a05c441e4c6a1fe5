// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class983AC111
{
    public void Method814BEC72()
    {
        Console.WriteLine("Sum in Method814BEC72 of Class983AC111 is: " + 185.ToString());
    }

    public void MethodB2E27DB1()
    {
        Console.WriteLine("Sum in MethodB2E27DB1 of Class983AC111 is: " + 520.ToString());
    }

    public void Method32697C27()
    {
        Console.WriteLine("Sum in Method32697C27 of Class983AC111 is: " + 298.ToString());
    }

    public void MethodDA5EECB9()
    {
        Console.WriteLine("Sum in MethodDA5EECB9 of Class983AC111 is: " + 358.ToString());
    }

    public void Method16486F17()
    {
        Console.WriteLine("Sum in Method16486F17 of Class983AC111 is: " + 413.ToString());
    }

    public Class983AC111()
    {
    }
}
