// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB2B8B713
{
    public void Method25B0155C()
    {
        Console.WriteLine("Sum in Method25B0155C of ClassB2B8B713 is: " + 449.ToString());
    }

    public void Method7A13A89F()
    {
        Console.WriteLine("Sum in Method7A13A89F of ClassB2B8B713 is: " + 270.ToString());
    }

    public void Method8B6507A1()
    {
        Console.WriteLine("Sum in Method8B6507A1 of ClassB2B8B713 is: " + 523.ToString());
    }

    public ClassB2B8B713()
    {
    }
}
