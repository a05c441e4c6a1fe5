// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassF7315ACC
{
    public void Method973919B1()
    {
        Console.WriteLine("Sum in Method973919B1 of ClassF7315ACC is: " + 411.ToString());
    }

    public void Method23FA6B99()
    {
        Console.WriteLine("Sum in Method23FA6B99 of ClassF7315ACC is: " + 343.ToString());
    }

    public void Method3EBBAF5C()
    {
        Console.WriteLine("Sum in Method3EBBAF5C of ClassF7315ACC is: " + 545.ToString());
    }

    public void Method31858F6D()
    {
        Console.WriteLine("Sum in Method31858F6D of ClassF7315ACC is: " + 390.ToString());
    }

    public void MethodBE7D892B()
    {
        Console.WriteLine("Sum in MethodBE7D892B of ClassF7315ACC is: " + 414.ToString());
    }

    public ClassF7315ACC()
    {
    }
}
