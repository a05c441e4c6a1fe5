// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class98EFA2DA
{
    public void MethodF7F92282()
    {
        Console.WriteLine("Sum in MethodF7F92282 of Class98EFA2DA is: " + 261.ToString());
    }

    public void Method51028781()
    {
        Console.WriteLine("Sum in Method51028781 of Class98EFA2DA is: " + 357.ToString());
    }

    public void Method6FF0025F()
    {
        Console.WriteLine("Sum in Method6FF0025F of Class98EFA2DA is: " + 406.ToString());
    }

    public void Method106AA75A()
    {
        Console.WriteLine("Sum in Method106AA75A of Class98EFA2DA is: " + 290.ToString());
    }

    public void Method3C83EA7A()
    {
        Console.WriteLine("Sum in Method3C83EA7A of Class98EFA2DA is: " + 278.ToString());
    }

    public void Method03AE9612()
    {
        Console.WriteLine("Sum in Method03AE9612 of Class98EFA2DA is: " + 359.ToString());
    }

    public Class98EFA2DA()
    {
    }
}
