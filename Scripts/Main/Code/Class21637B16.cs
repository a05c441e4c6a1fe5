// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class21637B16
{
    public void MethodD537BA5F()
    {
        Console.WriteLine("Sum in MethodD537BA5F of Class21637B16 is: " + 487.ToString());
    }

    public void MethodA111AF49()
    {
        Console.WriteLine("Sum in MethodA111AF49 of Class21637B16 is: " + 651.ToString());
    }

    public void Method3BA8B567()
    {
        Console.WriteLine("Sum in Method3BA8B567 of Class21637B16 is: " + 486.ToString());
    }

    public Class21637B16()
    {
    }
}
