// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE48AD9C6
{
    public void Method6A7DF1B6()
    {
        Console.WriteLine("Sum in Method6A7DF1B6 of ClassE48AD9C6 is: " + 439.ToString());
    }

    public void Method5CEEE4CF()
    {
        Console.WriteLine("Sum in Method5CEEE4CF of ClassE48AD9C6 is: " + 308.ToString());
    }

    public void Method6EB5E352()
    {
        Console.WriteLine("Sum in Method6EB5E352 of ClassE48AD9C6 is: " + 343.ToString());
    }

    public void Method56D9FB10()
    {
        Console.WriteLine("Sum in Method56D9FB10 of ClassE48AD9C6 is: " + 303.ToString());
    }

    public void Method788F8FED()
    {
        Console.WriteLine("Sum in Method788F8FED of ClassE48AD9C6 is: " + 272.ToString());
    }

    public ClassE48AD9C6()
    {
    }
}
