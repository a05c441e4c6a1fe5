// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassFB1BAC17
{
    public void Method751A7766()
    {
        Console.WriteLine("Sum in Method751A7766 of ClassFB1BAC17 is: " + 320.ToString());
    }

    public void Method85EAF6D3()
    {
        Console.WriteLine("Sum in Method85EAF6D3 of ClassFB1BAC17 is: " + 378.ToString());
    }

    public void Method677916C5()
    {
        Console.WriteLine("Sum in Method677916C5 of ClassFB1BAC17 is: " + 342.ToString());
    }

    public void MethodCFB60E38()
    {
        Console.WriteLine("Sum in MethodCFB60E38 of ClassFB1BAC17 is: " + 255.ToString());
    }

    public void Method7ED92600()
    {
        Console.WriteLine("Sum in Method7ED92600 of ClassFB1BAC17 is: " + 352.ToString());
    }

    public void Method2A74B5DD()
    {
        Console.WriteLine("Sum in Method2A74B5DD of ClassFB1BAC17 is: " + 356.ToString());
    }

    public ClassFB1BAC17()
    {
    }
}
