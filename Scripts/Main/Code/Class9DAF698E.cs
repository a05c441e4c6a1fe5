// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class9DAF698E
{
    public void Method3072F53D()
    {
        Console.WriteLine("Sum in Method3072F53D of Class9DAF698E is: " + 269.ToString());
    }

    public void Method33C4D789()
    {
        Console.WriteLine("Sum in Method33C4D789 of Class9DAF698E is: " + 419.ToString());
    }

    public void Method3E4D2BFE()
    {
        Console.WriteLine("Sum in Method3E4D2BFE of Class9DAF698E is: " + 392.ToString());
    }

    public void Method17CB2DA4()
    {
        Console.WriteLine("Sum in Method17CB2DA4 of Class9DAF698E is: " + 345.ToString());
    }

    public Class9DAF698E()
    {
    }
}
