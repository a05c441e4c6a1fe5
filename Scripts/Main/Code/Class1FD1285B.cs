// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1FD1285B
{
    public void MethodCA87BDA9()
    {
        Console.WriteLine("Sum in MethodCA87BDA9 of Class1FD1285B is: " + 406.ToString());
    }

    public void Method32B86181()
    {
        Console.WriteLine("Sum in Method32B86181 of Class1FD1285B is: " + 240.ToString());
    }

    public void Method882EE344()
    {
        Console.WriteLine("Sum in Method882EE344 of Class1FD1285B is: " + 196.ToString());
    }

    public Class1FD1285B()
    {
    }
}
