// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class705360BA
{
    public void MethodF32346C0()
    {
        Console.WriteLine("Sum in MethodF32346C0 of Class705360BA is: " + 280.ToString());
    }

    public void Method1B9FCE65()
    {
        Console.WriteLine("Sum in Method1B9FCE65 of Class705360BA is: " + 360.ToString());
    }

    public void MethodDA718DA5()
    {
        Console.WriteLine("Sum in MethodDA718DA5 of Class705360BA is: " + 467.ToString());
    }

    public void Method9A069F03()
    {
        Console.WriteLine("Sum in Method9A069F03 of Class705360BA is: " + 455.ToString());
    }

    public void MethodA116B029()
    {
        Console.WriteLine("Sum in MethodA116B029 of Class705360BA is: " + 199.ToString());
    }

    public Class705360BA()
    {
    }
}
