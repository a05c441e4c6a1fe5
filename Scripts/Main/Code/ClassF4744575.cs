// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassF4744575
{
    public void Method7FA8CD34()
    {
        Console.WriteLine("Sum in Method7FA8CD34 of ClassF4744575 is: " + 164.ToString());
    }

    public void Method2B6FFD7E()
    {
        Console.WriteLine("Sum in Method2B6FFD7E of ClassF4744575 is: " + 337.ToString());
    }

    public void Method35DCDACA()
    {
        Console.WriteLine("Sum in Method35DCDACA of ClassF4744575 is: " + 229.ToString());
    }

    public void Method27F7ECEA()
    {
        Console.WriteLine("Sum in Method27F7ECEA of ClassF4744575 is: " + 589.ToString());
    }

    public void Method076C69B6()
    {
        Console.WriteLine("Sum in Method076C69B6 of ClassF4744575 is: " + 273.ToString());
    }

    public void Method8E0FF6E3()
    {
        Console.WriteLine("Sum in Method8E0FF6E3 of ClassF4744575 is: " + 289.ToString());
    }

    public ClassF4744575()
    {
    }
}
