// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class50C57E1B
{
    public void MethodF1480280()
    {
        Console.WriteLine("Sum in MethodF1480280 of Class50C57E1B is: " + 254.ToString());
    }

    public void Method8E13EA19()
    {
        Console.WriteLine("Sum in Method8E13EA19 of Class50C57E1B is: " + 324.ToString());
    }

    public void MethodFAB44320()
    {
        Console.WriteLine("Sum in MethodFAB44320 of Class50C57E1B is: " + 466.ToString());
    }

    public Class50C57E1B()
    {
    }
}
