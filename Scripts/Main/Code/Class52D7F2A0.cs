// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class52D7F2A0
{
    public void Method3F461464()
    {
        Console.WriteLine("Sum in Method3F461464 of Class52D7F2A0 is: " + 365.ToString());
    }

    public void MethodEE8256E4()
    {
        Console.WriteLine("Sum in MethodEE8256E4 of Class52D7F2A0 is: " + 576.ToString());
    }

    public void Method6FAD5354()
    {
        Console.WriteLine("Sum in Method6FAD5354 of Class52D7F2A0 is: " + 327.ToString());
    }

    public void Method705EE930()
    {
        Console.WriteLine("Sum in Method705EE930 of Class52D7F2A0 is: " + 457.ToString());
    }

    public void MethodD67431B6()
    {
        Console.WriteLine("Sum in MethodD67431B6 of Class52D7F2A0 is: " + 237.ToString());
    }

    public void Method9F1AB929()
    {
        Console.WriteLine("Sum in Method9F1AB929 of Class52D7F2A0 is: " + 252.ToString());
    }

    public void MethodD4820C95()
    {
        Console.WriteLine("Sum in MethodD4820C95 of Class52D7F2A0 is: " + 486.ToString());
    }

    public Class52D7F2A0()
    {
    }
}
