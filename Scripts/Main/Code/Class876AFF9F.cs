// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class876AFF9F
{
    public void Method7C6C3EC2()
    {
        Console.WriteLine("Sum in Method7C6C3EC2 of Class876AFF9F is: " + 529.ToString());
    }

    public void Method9F3A2D7B()
    {
        Console.WriteLine("Sum in Method9F3A2D7B of Class876AFF9F is: " + 418.ToString());
    }

    public void Method549DBB93()
    {
        Console.WriteLine("Sum in Method549DBB93 of Class876AFF9F is: " + 644.ToString());
    }

    public Class876AFF9F()
    {
    }
}
