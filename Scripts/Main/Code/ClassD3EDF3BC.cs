// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassD3EDF3BC
{
    public void Method8863C0E2()
    {
        Console.WriteLine("Sum in Method8863C0E2 of ClassD3EDF3BC is: " + 377.ToString());
    }

    public void Method22BE8B74()
    {
        Console.WriteLine("Sum in Method22BE8B74 of ClassD3EDF3BC is: " + 291.ToString());
    }

    public void MethodF012E470()
    {
        Console.WriteLine("Sum in MethodF012E470 of ClassD3EDF3BC is: " + 451.ToString());
    }

    public void Method02E0ECBE()
    {
        Console.WriteLine("Sum in Method02E0ECBE of ClassD3EDF3BC is: " + 202.ToString());
    }

    public void Method71422AC3()
    {
        Console.WriteLine("Sum in Method71422AC3 of ClassD3EDF3BC is: " + 502.ToString());
    }

    public void Method25E4FE22()
    {
        Console.WriteLine("Sum in Method25E4FE22 of ClassD3EDF3BC is: " + 194.ToString());
    }

    public ClassD3EDF3BC()
    {
    }
}
