// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassAC71187E
{
    public void Method30310B7A()
    {
        Console.WriteLine("Sum in Method30310B7A of ClassAC71187E is: " + 296.ToString());
    }

    public void MethodE3B9A6C0()
    {
        Console.WriteLine("Sum in MethodE3B9A6C0 of ClassAC71187E is: " + 259.ToString());
    }

    public void MethodF8E04B01()
    {
        Console.WriteLine("Sum in MethodF8E04B01 of ClassAC71187E is: " + 293.ToString());
    }

    public void Method15977C03()
    {
        Console.WriteLine("Sum in Method15977C03 of ClassAC71187E is: " + 281.ToString());
    }

    public void MethodABBBD4E4()
    {
        Console.WriteLine("Sum in MethodABBBD4E4 of ClassAC71187E is: " + 520.ToString());
    }

    public void MethodF7D12CF1()
    {
        Console.WriteLine("Sum in MethodF7D12CF1 of ClassAC71187E is: " + 299.ToString());
    }

    public void MethodA3018F54()
    {
        Console.WriteLine("Sum in MethodA3018F54 of ClassAC71187E is: " + 188.ToString());
    }

    public ClassAC71187E()
    {
    }
}
