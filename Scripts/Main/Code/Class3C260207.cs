// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class3C260207
{
    public void MethodA6D6B3B4()
    {
        Console.WriteLine("Sum in MethodA6D6B3B4 of Class3C260207 is: " + 279.ToString());
    }

    public void Method08A094CF()
    {
        Console.WriteLine("Sum in Method08A094CF of Class3C260207 is: " + 371.ToString());
    }

    public void Method6369A718()
    {
        Console.WriteLine("Sum in Method6369A718 of Class3C260207 is: " + 385.ToString());
    }

    public void Method6FF1ED56()
    {
        Console.WriteLine("Sum in Method6FF1ED56 of Class3C260207 is: " + 152.ToString());
    }

    public void MethodE63633C1()
    {
        Console.WriteLine("Sum in MethodE63633C1 of Class3C260207 is: " + 358.ToString());
    }

    public void MethodF5B08BC8()
    {
        Console.WriteLine("Sum in MethodF5B08BC8 of Class3C260207 is: " + 407.ToString());
    }

    public void MethodCDB3E0C2()
    {
        Console.WriteLine("Sum in MethodCDB3E0C2 of Class3C260207 is: " + 496.ToString());
    }

    public Class3C260207()
    {
    }
}
