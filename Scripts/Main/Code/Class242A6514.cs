// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class242A6514
{
    public void Method706A2CAB()
    {
        Console.WriteLine("Sum in Method706A2CAB of Class242A6514 is: " + 384.ToString());
    }

    public void MethodB671F0C0()
    {
        Console.WriteLine("Sum in MethodB671F0C0 of Class242A6514 is: " + 338.ToString());
    }

    public void Method73A34B51()
    {
        Console.WriteLine("Sum in Method73A34B51 of Class242A6514 is: " + 337.ToString());
    }

    public void Method5A682DA7()
    {
        Console.WriteLine("Sum in Method5A682DA7 of Class242A6514 is: " + 347.ToString());
    }

    public void Method178A1721()
    {
        Console.WriteLine("Sum in Method178A1721 of Class242A6514 is: " + 323.ToString());
    }

    public void Method964B06FF()
    {
        Console.WriteLine("Sum in Method964B06FF of Class242A6514 is: " + 360.ToString());
    }

    public void Method248BAB5A()
    {
        Console.WriteLine("Sum in Method248BAB5A of Class242A6514 is: " + 401.ToString());
    }

    public Class242A6514()
    {
    }
}
