// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE21173EF
{
    public void Method518F9A19()
    {
        Console.WriteLine("Sum in Method518F9A19 of ClassE21173EF is: " + 315.ToString());
    }

    public void MethodE9F8D658()
    {
        Console.WriteLine("Sum in MethodE9F8D658 of ClassE21173EF is: " + 303.ToString());
    }

    public void Method4D58F63D()
    {
        Console.WriteLine("Sum in Method4D58F63D of ClassE21173EF is: " + 431.ToString());
    }

    public void Method3899F04A()
    {
        Console.WriteLine("Sum in Method3899F04A of ClassE21173EF is: " + 264.ToString());
    }

    public void Method453A7151()
    {
        Console.WriteLine("Sum in Method453A7151 of ClassE21173EF is: " + 190.ToString());
    }

    public ClassE21173EF()
    {
    }
}
