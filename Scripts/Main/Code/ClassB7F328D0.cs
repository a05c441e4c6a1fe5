// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB7F328D0
{
    public void MethodD0BF8E73()
    {
        Console.WriteLine("Sum in MethodD0BF8E73 of ClassB7F328D0 is: " + 231.ToString());
    }

    public void MethodF123721C()
    {
        Console.WriteLine("Sum in MethodF123721C of ClassB7F328D0 is: " + 324.ToString());
    }

    public void MethodFA9F039F()
    {
        Console.WriteLine("Sum in MethodFA9F039F of ClassB7F328D0 is: " + 315.ToString());
    }

    public void Method0F51B1A8()
    {
        Console.WriteLine("Sum in Method0F51B1A8 of ClassB7F328D0 is: " + 195.ToString());
    }

    public void MethodD17251CC()
    {
        Console.WriteLine("Sum in MethodD17251CC of ClassB7F328D0 is: " + 196.ToString());
    }

    public void MethodFD5F176C()
    {
        Console.WriteLine("Sum in MethodFD5F176C of ClassB7F328D0 is: " + 318.ToString());
    }

    public void Method5A37AACE()
    {
        Console.WriteLine("Sum in Method5A37AACE of ClassB7F328D0 is: " + 468.ToString());
    }

    public ClassB7F328D0()
    {
    }
}
