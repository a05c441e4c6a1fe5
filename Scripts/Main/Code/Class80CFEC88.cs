// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class80CFEC88
{
    public void Method15BE713E()
    {
        Console.WriteLine("Sum in Method15BE713E of Class80CFEC88 is: " + 615.ToString());
    }

    public void Method595477F7()
    {
        Console.WriteLine("Sum in Method595477F7 of Class80CFEC88 is: " + 369.ToString());
    }

    public void Method344C506A()
    {
        Console.WriteLine("Sum in Method344C506A of Class80CFEC88 is: " + 222.ToString());
    }

    public void Method95B4268B()
    {
        Console.WriteLine("Sum in Method95B4268B of Class80CFEC88 is: " + 260.ToString());
    }

    public Class80CFEC88()
    {
    }
}
