// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class10CAF17C
{
    public void Method7ACC7141()
    {
        Console.WriteLine("Sum in Method7ACC7141 of Class10CAF17C is: " + 304.ToString());
    }

    public void MethodFB94FD21()
    {
        Console.WriteLine("Sum in MethodFB94FD21 of Class10CAF17C is: " + 307.ToString());
    }

    public void Method5E239BB6()
    {
        Console.WriteLine("Sum in Method5E239BB6 of Class10CAF17C is: " + 463.ToString());
    }

    public Class10CAF17C()
    {
    }
}
