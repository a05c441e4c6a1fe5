// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class67268DEE
{
    public void Method875CA972()
    {
        Console.WriteLine("Sum in Method875CA972 of Class67268DEE is: " + 175.ToString());
    }

    public void Method297E59D5()
    {
        Console.WriteLine("Sum in Method297E59D5 of Class67268DEE is: " + 265.ToString());
    }

    public void Method0C58A92C()
    {
        Console.WriteLine("Sum in Method0C58A92C of Class67268DEE is: " + 408.ToString());
    }

    public void Method508CDE04()
    {
        Console.WriteLine("Sum in Method508CDE04 of Class67268DEE is: " + 153.ToString());
    }

    public void Method7E04E8BB()
    {
        Console.WriteLine("Sum in Method7E04E8BB of Class67268DEE is: " + 334.ToString());
    }

    public Class67268DEE()
    {
    }
}
