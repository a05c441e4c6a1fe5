// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassF000E28A
{
    public void Method06CC4E47()
    {
        Console.WriteLine("Sum in Method06CC4E47 of ClassF000E28A is: " + 367.ToString());
    }

    public void Method07C0E119()
    {
        Console.WriteLine("Sum in Method07C0E119 of ClassF000E28A is: " + 350.ToString());
    }

    public void Method8DA6425A()
    {
        Console.WriteLine("Sum in Method8DA6425A of ClassF000E28A is: " + 373.ToString());
    }

    public void MethodD0A3B014()
    {
        Console.WriteLine("Sum in MethodD0A3B014 of ClassF000E28A is: " + 374.ToString());
    }

    public void MethodF308464D()
    {
        Console.WriteLine("Sum in MethodF308464D of ClassF000E28A is: " + 596.ToString());
    }

    public void Method42321B5D()
    {
        Console.WriteLine("Sum in Method42321B5D of ClassF000E28A is: " + 143.ToString());
    }

    public void MethodF8F192AA()
    {
        Console.WriteLine("Sum in MethodF8F192AA of ClassF000E28A is: " + 115.ToString());
    }

    public ClassF000E28A()
    {
    }
}
