// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassFD93A32C
{
    public void Method42258C6F()
    {
        Console.WriteLine("Sum in Method42258C6F of ClassFD93A32C is: " + 219.ToString());
    }

    public void Method82AD2D8B()
    {
        Console.WriteLine("Sum in Method82AD2D8B of ClassFD93A32C is: " + 246.ToString());
    }

    public void Method2A870A1B()
    {
        Console.WriteLine("Sum in Method2A870A1B of ClassFD93A32C is: " + 271.ToString());
    }

    public void Method6E3F71A4()
    {
        Console.WriteLine("Sum in Method6E3F71A4 of ClassFD93A32C is: " + 418.ToString());
    }

    public ClassFD93A32C()
    {
    }
}
