// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class679C4B86
{
    public void Method8B0B9C7F()
    {
        Console.WriteLine("Sum in Method8B0B9C7F of Class679C4B86 is: " + 455.ToString());
    }

    public void Method85268650()
    {
        Console.WriteLine("Sum in Method85268650 of Class679C4B86 is: " + 277.ToString());
    }

    public void Method88C16E25()
    {
        Console.WriteLine("Sum in Method88C16E25 of Class679C4B86 is: " + 327.ToString());
    }

    public void MethodE62ABA85()
    {
        Console.WriteLine("Sum in MethodE62ABA85 of Class679C4B86 is: " + 276.ToString());
    }

    public void MethodA625F2F0()
    {
        Console.WriteLine("Sum in MethodA625F2F0 of Class679C4B86 is: " + 281.ToString());
    }

    public Class679C4B86()
    {
    }
}
