// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7E73AD78
{
    public void Method5C2013B5()
    {
        Console.WriteLine("Sum in Method5C2013B5 of Class7E73AD78 is: " + 358.ToString());
    }

    public void MethodC4162B03()
    {
        Console.WriteLine("Sum in MethodC4162B03 of Class7E73AD78 is: " + 505.ToString());
    }

    public void MethodEE338BA6()
    {
        Console.WriteLine("Sum in MethodEE338BA6 of Class7E73AD78 is: " + 469.ToString());
    }

    public void MethodD8DEA837()
    {
        Console.WriteLine("Sum in MethodD8DEA837 of Class7E73AD78 is: " + 282.ToString());
    }

    public void MethodFE75CCEF()
    {
        Console.WriteLine("Sum in MethodFE75CCEF of Class7E73AD78 is: " + 337.ToString());
    }

    public Class7E73AD78()
    {
    }
}
