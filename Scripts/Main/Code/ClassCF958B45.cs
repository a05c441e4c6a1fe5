// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassCF958B45
{
    public void Method99CC44B9()
    {
        Console.WriteLine("Sum in Method99CC44B9 of ClassCF958B45 is: " + 272.ToString());
    }

    public void MethodE554A41D()
    {
        Console.WriteLine("Sum in MethodE554A41D of ClassCF958B45 is: " + 643.ToString());
    }

    public void Method1C605D54()
    {
        Console.WriteLine("Sum in Method1C605D54 of ClassCF958B45 is: " + 295.ToString());
    }

    public void MethodD7EC4A1B()
    {
        Console.WriteLine("Sum in MethodD7EC4A1B of ClassCF958B45 is: " + 383.ToString());
    }

    public void Method9FAE8267()
    {
        Console.WriteLine("Sum in Method9FAE8267 of ClassCF958B45 is: " + 211.ToString());
    }

    public void Method8F2B9932()
    {
        Console.WriteLine("Sum in Method8F2B9932 of ClassCF958B45 is: " + 271.ToString());
    }

    public void Method9FFFC48F()
    {
        Console.WriteLine("Sum in Method9FFFC48F of ClassCF958B45 is: " + 108.ToString());
    }

    public ClassCF958B45()
    {
    }
}
