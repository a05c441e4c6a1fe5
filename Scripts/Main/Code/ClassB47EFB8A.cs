// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB47EFB8A
{
    public void MethodBF036A08()
    {
        Console.WriteLine("Sum in MethodBF036A08 of ClassB47EFB8A is: " + 322.ToString());
    }

    public void Method740E5AFB()
    {
        Console.WriteLine("Sum in Method740E5AFB of ClassB47EFB8A is: " + 476.ToString());
    }

    public void Method587E518C()
    {
        Console.WriteLine("Sum in Method587E518C of ClassB47EFB8A is: " + 365.ToString());
    }

    public ClassB47EFB8A()
    {
    }
}
