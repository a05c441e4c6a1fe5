// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1B735AFA
{
    public void Method7C91DB55()
    {
        Console.WriteLine("Sum in Method7C91DB55 of Class1B735AFA is: " + 184.ToString());
    }

    public void MethodD3D821F8()
    {
        Console.WriteLine("Sum in MethodD3D821F8 of Class1B735AFA is: " + 393.ToString());
    }

    public void MethodD1BD5003()
    {
        Console.WriteLine("Sum in MethodD1BD5003 of Class1B735AFA is: " + 500.ToString());
    }

    public void Method81344F4D()
    {
        Console.WriteLine("Sum in Method81344F4D of Class1B735AFA is: " + 216.ToString());
    }

    public void Method13AF80F7()
    {
        Console.WriteLine("Sum in Method13AF80F7 of Class1B735AFA is: " + 425.ToString());
    }

    public void Method2B0C7F10()
    {
        Console.WriteLine("Sum in Method2B0C7F10 of Class1B735AFA is: " + 355.ToString());
    }

    public void MethodE24AE315()
    {
        Console.WriteLine("Sum in MethodE24AE315 of Class1B735AFA is: " + 393.ToString());
    }

    public Class1B735AFA()
    {
    }
}
