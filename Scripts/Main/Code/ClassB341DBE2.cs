// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB341DBE2
{
    public void Method8D1F502B()
    {
        Console.WriteLine("Sum in Method8D1F502B of ClassB341DBE2 is: " + 380.ToString());
    }

    public void MethodD5F44B23()
    {
        Console.WriteLine("Sum in MethodD5F44B23 of ClassB341DBE2 is: " + 256.ToString());
    }

    public void Method96E17AD8()
    {
        Console.WriteLine("Sum in Method96E17AD8 of ClassB341DBE2 is: " + 243.ToString());
    }

    public void Method44EF065C()
    {
        Console.WriteLine("Sum in Method44EF065C of ClassB341DBE2 is: " + 592.ToString());
    }

    public ClassB341DBE2()
    {
    }
}
