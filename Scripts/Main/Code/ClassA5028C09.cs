// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA5028C09
{
    public void MethodF0D3218D()
    {
        Console.WriteLine("Sum in MethodF0D3218D of ClassA5028C09 is: " + 449.ToString());
    }

    public void MethodE9C6F340()
    {
        Console.WriteLine("Sum in MethodE9C6F340 of ClassA5028C09 is: " + 496.ToString());
    }

    public void Method147961CA()
    {
        Console.WriteLine("Sum in Method147961CA of ClassA5028C09 is: " + 546.ToString());
    }

    public void Method1AC1DB0F()
    {
        Console.WriteLine("Sum in Method1AC1DB0F of ClassA5028C09 is: " + 550.ToString());
    }

    public void Method90B3951C()
    {
        Console.WriteLine("Sum in Method90B3951C of ClassA5028C09 is: " + 205.ToString());
    }

    public ClassA5028C09()
    {
    }
}
