// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class0AEAFC51
{
    public void MethodF510B9F9()
    {
        Console.WriteLine("Sum in MethodF510B9F9 of Class0AEAFC51 is: " + 374.ToString());
    }

    public void Method1CA2B316()
    {
        Console.WriteLine("Sum in Method1CA2B316 of Class0AEAFC51 is: " + 296.ToString());
    }

    public void Method8F692C52()
    {
        Console.WriteLine("Sum in Method8F692C52 of Class0AEAFC51 is: " + 287.ToString());
    }

    public void Method5C233ADF()
    {
        Console.WriteLine("Sum in Method5C233ADF of Class0AEAFC51 is: " + 473.ToString());
    }

    public Class0AEAFC51()
    {
    }
}
