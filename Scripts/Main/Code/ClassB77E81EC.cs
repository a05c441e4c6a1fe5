// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB77E81EC
{
    public void Method492E324C()
    {
        Console.WriteLine("Sum in Method492E324C of ClassB77E81EC is: " + 520.ToString());
    }

    public void Method37A7C559()
    {
        Console.WriteLine("Sum in Method37A7C559 of ClassB77E81EC is: " + 472.ToString());
    }

    public void Method880C8C77()
    {
        Console.WriteLine("Sum in Method880C8C77 of ClassB77E81EC is: " + 419.ToString());
    }

    public void MethodF4059F32()
    {
        Console.WriteLine("Sum in MethodF4059F32 of ClassB77E81EC is: " + 251.ToString());
    }

    public void MethodFF6AAAA9()
    {
        Console.WriteLine("Sum in MethodFF6AAAA9 of ClassB77E81EC is: " + 493.ToString());
    }

    public ClassB77E81EC()
    {
    }
}
