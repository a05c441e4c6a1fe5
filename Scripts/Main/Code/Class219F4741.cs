// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class219F4741
{
    public void Method5130C198()
    {
        Console.WriteLine("Sum in Method5130C198 of Class219F4741 is: " + 372.ToString());
    }

    public void MethodA33BEBC2()
    {
        Console.WriteLine("Sum in MethodA33BEBC2 of Class219F4741 is: " + 278.ToString());
    }

    public void MethodF59C14D0()
    {
        Console.WriteLine("Sum in MethodF59C14D0 of Class219F4741 is: " + 383.ToString());
    }

    public Class219F4741()
    {
    }
}
