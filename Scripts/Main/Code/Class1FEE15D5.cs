// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1FEE15D5
{
    public void MethodFE8A08AF()
    {
        Console.WriteLine("Sum in MethodFE8A08AF of Class1FEE15D5 is: " + 414.ToString());
    }

    public void Method85BC5C91()
    {
        Console.WriteLine("Sum in Method85BC5C91 of Class1FEE15D5 is: " + 134.ToString());
    }

    public void Method7C36FBDA()
    {
        Console.WriteLine("Sum in Method7C36FBDA of Class1FEE15D5 is: " + 391.ToString());
    }

    public void Method88CB154F()
    {
        Console.WriteLine("Sum in Method88CB154F of Class1FEE15D5 is: " + 474.ToString());
    }

    public void Method4B00D03D()
    {
        Console.WriteLine("Sum in Method4B00D03D of Class1FEE15D5 is: " + 594.ToString());
    }

    public Class1FEE15D5()
    {
    }
}
