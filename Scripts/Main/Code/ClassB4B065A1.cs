// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB4B065A1
{
    public void MethodEE778DBC()
    {
        Console.WriteLine("Sum in MethodEE778DBC of ClassB4B065A1 is: " + 259.ToString());
    }

    public void Method884F838D()
    {
        Console.WriteLine("Sum in Method884F838D of ClassB4B065A1 is: " + 252.ToString());
    }

    public void Method6A39ED6C()
    {
        Console.WriteLine("Sum in Method6A39ED6C of ClassB4B065A1 is: " + 548.ToString());
    }

    public void MethodE4B3D8F6()
    {
        Console.WriteLine("Sum in MethodE4B3D8F6 of ClassB4B065A1 is: " + 240.ToString());
    }

    public void Method0DEBFD09()
    {
        Console.WriteLine("Sum in Method0DEBFD09 of ClassB4B065A1 is: " + 234.ToString());
    }

    public ClassB4B065A1()
    {
    }
}
