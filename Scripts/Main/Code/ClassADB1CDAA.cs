// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassADB1CDAA
{
    public void MethodD2730131()
    {
        Console.WriteLine("Sum in MethodD2730131 of ClassADB1CDAA is: " + 320.ToString());
    }

    public void Method49B36B7A()
    {
        Console.WriteLine("Sum in Method49B36B7A of ClassADB1CDAA is: " + 235.ToString());
    }

    public void Method7109BF79()
    {
        Console.WriteLine("Sum in Method7109BF79 of ClassADB1CDAA is: " + 279.ToString());
    }

    public void MethodFAFB900C()
    {
        Console.WriteLine("Sum in MethodFAFB900C of ClassADB1CDAA is: " + 514.ToString());
    }

    public void Method46DBD4E5()
    {
        Console.WriteLine("Sum in Method46DBD4E5 of ClassADB1CDAA is: " + 313.ToString());
    }

    public ClassADB1CDAA()
    {
    }
}
