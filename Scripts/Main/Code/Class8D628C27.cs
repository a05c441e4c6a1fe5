// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class8D628C27
{
    public void MethodA8BBE106()
    {
        Console.WriteLine("Sum in MethodA8BBE106 of Class8D628C27 is: " + 315.ToString());
    }

    public void MethodB25D4A55()
    {
        Console.WriteLine("Sum in MethodB25D4A55 of Class8D628C27 is: " + 571.ToString());
    }

    public void Method86BAF424()
    {
        Console.WriteLine("Sum in Method86BAF424 of Class8D628C27 is: " + 511.ToString());
    }

    public Class8D628C27()
    {
    }
}
