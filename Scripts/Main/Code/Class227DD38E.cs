// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class227DD38E
{
    public void MethodC2F73EB0()
    {
        Console.WriteLine("Sum in MethodC2F73EB0 of Class227DD38E is: " + 456.ToString());
    }

    public void Method7FD93FB7()
    {
        Console.WriteLine("Sum in Method7FD93FB7 of Class227DD38E is: " + 349.ToString());
    }

    public void MethodD330ACD4()
    {
        Console.WriteLine("Sum in MethodD330ACD4 of Class227DD38E is: " + 528.ToString());
    }

    public void Method9FC15253()
    {
        Console.WriteLine("Sum in Method9FC15253 of Class227DD38E is: " + 408.ToString());
    }

    public void MethodA76E2360()
    {
        Console.WriteLine("Sum in MethodA76E2360 of Class227DD38E is: " + 272.ToString());
    }

    public void Method30E265FA()
    {
        Console.WriteLine("Sum in Method30E265FA of Class227DD38E is: " + 364.ToString());
    }

    public void Method491F466E()
    {
        Console.WriteLine("Sum in Method491F466E of Class227DD38E is: " + 204.ToString());
    }

    public Class227DD38E()
    {
    }
}
