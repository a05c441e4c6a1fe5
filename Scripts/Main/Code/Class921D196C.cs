// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class921D196C
{
    public void Method9472FF14()
    {
        Console.WriteLine("Sum in Method9472FF14 of Class921D196C is: " + 169.ToString());
    }

    public void Method2065F0F6()
    {
        Console.WriteLine("Sum in Method2065F0F6 of Class921D196C is: " + 353.ToString());
    }

    public void Method0F8C43BB()
    {
        Console.WriteLine("Sum in Method0F8C43BB of Class921D196C is: " + 427.ToString());
    }

    public void Method90EE9A48()
    {
        Console.WriteLine("Sum in Method90EE9A48 of Class921D196C is: " + 234.ToString());
    }

    public Class921D196C()
    {
    }
}
