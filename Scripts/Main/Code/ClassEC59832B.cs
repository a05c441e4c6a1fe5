// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassEC59832B
{
    public void MethodFA46E95B()
    {
        Console.WriteLine("Sum in MethodFA46E95B of ClassEC59832B is: " + 373.ToString());
    }

    public void Method508C197B()
    {
        Console.WriteLine("Sum in Method508C197B of ClassEC59832B is: " + 291.ToString());
    }

    public void Method80E30D03()
    {
        Console.WriteLine("Sum in Method80E30D03 of ClassEC59832B is: " + 425.ToString());
    }

    public void MethodF4ECFF14()
    {
        Console.WriteLine("Sum in MethodF4ECFF14 of ClassEC59832B is: " + 154.ToString());
    }

    public void Method7F686A4D()
    {
        Console.WriteLine("Sum in Method7F686A4D of ClassEC59832B is: " + 543.ToString());
    }

    public void MethodB789DBCB()
    {
        Console.WriteLine("Sum in MethodB789DBCB of ClassEC59832B is: " + 503.ToString());
    }

    public ClassEC59832B()
    {
    }
}
