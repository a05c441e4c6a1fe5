// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class52CDD377
{
    public void MethodFC851730()
    {
        Console.WriteLine("Sum in MethodFC851730 of Class52CDD377 is: " + 275.ToString());
    }

    public void MethodE44755AC()
    {
        Console.WriteLine("Sum in MethodE44755AC of Class52CDD377 is: " + 394.ToString());
    }

    public void MethodEDB08889()
    {
        Console.WriteLine("Sum in MethodEDB08889 of Class52CDD377 is: " + 487.ToString());
    }

    public void MethodF72E8F3B()
    {
        Console.WriteLine("Sum in MethodF72E8F3B of Class52CDD377 is: " + 393.ToString());
    }

    public void MethodDE5F600C()
    {
        Console.WriteLine("Sum in MethodDE5F600C of Class52CDD377 is: " + 357.ToString());
    }

    public Class52CDD377()
    {
    }
}
