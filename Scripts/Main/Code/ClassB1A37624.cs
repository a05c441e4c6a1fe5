// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB1A37624
{
    public void MethodA4944927()
    {
        Console.WriteLine("Sum in MethodA4944927 of ClassB1A37624 is: " + 357.ToString());
    }

    public void Method219ADF0C()
    {
        Console.WriteLine("Sum in Method219ADF0C of ClassB1A37624 is: " + 348.ToString());
    }

    public void MethodFD3CAA34()
    {
        Console.WriteLine("Sum in MethodFD3CAA34 of ClassB1A37624 is: " + 585.ToString());
    }

    public void Method57C2DAF3()
    {
        Console.WriteLine("Sum in Method57C2DAF3 of ClassB1A37624 is: " + 529.ToString());
    }

    public void MethodBFD6C6A4()
    {
        Console.WriteLine("Sum in MethodBFD6C6A4 of ClassB1A37624 is: " + 253.ToString());
    }

    public void Method5619F131()
    {
        Console.WriteLine("Sum in Method5619F131 of ClassB1A37624 is: " + 411.ToString());
    }

    public ClassB1A37624()
    {
    }
}
