// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE501272F
{
    public void Method663C383B()
    {
        Console.WriteLine("Sum in Method663C383B of ClassE501272F is: " + 525.ToString());
    }

    public void MethodADA04209()
    {
        Console.WriteLine("Sum in MethodADA04209 of ClassE501272F is: " + 329.ToString());
    }

    public void MethodA12628A7()
    {
        Console.WriteLine("Sum in MethodA12628A7 of ClassE501272F is: " + 163.ToString());
    }

    public void Method44F16BC8()
    {
        Console.WriteLine("Sum in Method44F16BC8 of ClassE501272F is: " + 187.ToString());
    }

    public ClassE501272F()
    {
    }
}
