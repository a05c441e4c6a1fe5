// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassEDCCC3EC
{
    public void Method5B2B4072()
    {
        Console.WriteLine("Sum in Method5B2B4072 of ClassEDCCC3EC is: " + 290.ToString());
    }

    public void Method48F5380C()
    {
        Console.WriteLine("Sum in Method48F5380C of ClassEDCCC3EC is: " + 349.ToString());
    }

    public void Method24512862()
    {
        Console.WriteLine("Sum in Method24512862 of ClassEDCCC3EC is: " + 265.ToString());
    }

    public void Method2C10CE7B()
    {
        Console.WriteLine("Sum in Method2C10CE7B of ClassEDCCC3EC is: " + 412.ToString());
    }

    public void Method8C55EF2F()
    {
        Console.WriteLine("Sum in Method8C55EF2F of ClassEDCCC3EC is: " + 386.ToString());
    }

    public ClassEDCCC3EC()
    {
    }
}
