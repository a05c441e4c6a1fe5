// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class00BB6C1D
{
    public void Method4DB96102()
    {
        Console.WriteLine("Sum in Method4DB96102 of Class00BB6C1D is: " + 392.ToString());
    }

    public void Method043EB8FA()
    {
        Console.WriteLine("Sum in Method043EB8FA of Class00BB6C1D is: " + 497.ToString());
    }

    public void MethodAF0D16DF()
    {
        Console.WriteLine("Sum in MethodAF0D16DF of Class00BB6C1D is: " + 330.ToString());
    }

    public void Method01C8DE3A()
    {
        Console.WriteLine("Sum in Method01C8DE3A of Class00BB6C1D is: " + 395.ToString());
    }

    public void MethodFE8F6949()
    {
        Console.WriteLine("Sum in MethodFE8F6949 of Class00BB6C1D is: " + 429.ToString());
    }

    public void MethodEC7B1958()
    {
        Console.WriteLine("Sum in MethodEC7B1958 of Class00BB6C1D is: " + 290.ToString());
    }

    public void MethodFEE86B99()
    {
        Console.WriteLine("Sum in MethodFEE86B99 of Class00BB6C1D is: " + 529.ToString());
    }

    public Class00BB6C1D()
    {
    }
}
