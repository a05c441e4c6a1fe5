// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassD637DED4
{
    public void Method1BAE8689()
    {
        Console.WriteLine("Sum in Method1BAE8689 of ClassD637DED4 is: " + 255.ToString());
    }

    public void Method531455BF()
    {
        Console.WriteLine("Sum in Method531455BF of ClassD637DED4 is: " + 514.ToString());
    }

    public void MethodC5C7D493()
    {
        Console.WriteLine("Sum in MethodC5C7D493 of ClassD637DED4 is: " + 486.ToString());
    }

    public ClassD637DED4()
    {
    }
}
