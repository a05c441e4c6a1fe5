// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA538864C
{
    public void Method53078548()
    {
        Console.WriteLine("Sum in Method53078548 of ClassA538864C is: " + 509.ToString());
    }

    public void Method491AAB19()
    {
        Console.WriteLine("Sum in Method491AAB19 of ClassA538864C is: " + 289.ToString());
    }

    public void MethodBCC4DF93()
    {
        Console.WriteLine("Sum in MethodBCC4DF93 of ClassA538864C is: " + 452.ToString());
    }

    public void Method89E68191()
    {
        Console.WriteLine("Sum in Method89E68191 of ClassA538864C is: " + 424.ToString());
    }

    public void Method54B22C8F()
    {
        Console.WriteLine("Sum in Method54B22C8F of ClassA538864C is: " + 417.ToString());
    }

    public ClassA538864C()
    {
    }
}
