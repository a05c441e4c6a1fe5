// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE24523FB
{
    public void Method379C3789()
    {
        Console.WriteLine("Sum in Method379C3789 of ClassE24523FB is: " + 247.ToString());
    }

    public void Method2B074A46()
    {
        Console.WriteLine("Sum in Method2B074A46 of ClassE24523FB is: " + 321.ToString());
    }

    public void MethodA0CB720E()
    {
        Console.WriteLine("Sum in MethodA0CB720E of ClassE24523FB is: " + 409.ToString());
    }

    public void MethodB145C786()
    {
        Console.WriteLine("Sum in MethodB145C786 of ClassE24523FB is: " + 114.ToString());
    }

    public void Method7B45F27E()
    {
        Console.WriteLine("Sum in Method7B45F27E of ClassE24523FB is: " + 429.ToString());
    }

    public void Method26E6E69E()
    {
        Console.WriteLine("Sum in Method26E6E69E of ClassE24523FB is: " + 425.ToString());
    }

    public void Method726BE67A()
    {
        Console.WriteLine("Sum in Method726BE67A of ClassE24523FB is: " + 695.ToString());
    }

    public ClassE24523FB()
    {
    }
}
