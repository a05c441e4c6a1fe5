// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassEE729572
{
    public void Method4106562E()
    {
        Console.WriteLine("Sum in Method4106562E of ClassEE729572 is: " + 531.ToString());
    }

    public void MethodECA18B83()
    {
        Console.WriteLine("Sum in MethodECA18B83 of ClassEE729572 is: " + 402.ToString());
    }

    public void Method714D91B6()
    {
        Console.WriteLine("Sum in Method714D91B6 of ClassEE729572 is: " + 637.ToString());
    }

    public void Method5E544CF1()
    {
        Console.WriteLine("Sum in Method5E544CF1 of ClassEE729572 is: " + 497.ToString());
    }

    public ClassEE729572()
    {
    }
}
