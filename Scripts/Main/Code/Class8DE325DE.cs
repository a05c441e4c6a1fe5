// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class8DE325DE
{
    public void Method9809D84E()
    {
        Console.WriteLine("Sum in Method9809D84E of Class8DE325DE is: " + 385.ToString());
    }

    public void MethodCFF4A081()
    {
        Console.WriteLine("Sum in MethodCFF4A081 of Class8DE325DE is: " + 380.ToString());
    }

    public void Method2BBBCC14()
    {
        Console.WriteLine("Sum in Method2BBBCC14 of Class8DE325DE is: " + 234.ToString());
    }

    public void MethodFD6959EB()
    {
        Console.WriteLine("Sum in MethodFD6959EB of Class8DE325DE is: " + 200.ToString());
    }

    public void Method04648652()
    {
        Console.WriteLine("Sum in Method04648652 of Class8DE325DE is: " + 262.ToString());
    }

    public void MethodF41C2F7D()
    {
        Console.WriteLine("Sum in MethodF41C2F7D of Class8DE325DE is: " + 317.ToString());
    }

    public Class8DE325DE()
    {
    }
}
