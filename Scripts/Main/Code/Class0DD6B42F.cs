// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class0DD6B42F
{
    public void Method6652710A()
    {
        Console.WriteLine("Sum in Method6652710A of Class0DD6B42F is: " + 131.ToString());
    }

    public void Method7B6169FD()
    {
        Console.WriteLine("Sum in Method7B6169FD of Class0DD6B42F is: " + 692.ToString());
    }

    public void MethodA9C9C86B()
    {
        Console.WriteLine("Sum in MethodA9C9C86B of Class0DD6B42F is: " + 434.ToString());
    }

    public void Method1703176B()
    {
        Console.WriteLine("Sum in Method1703176B of Class0DD6B42F is: " + 394.ToString());
    }

    public void Method24382DBD()
    {
        Console.WriteLine("Sum in Method24382DBD of Class0DD6B42F is: " + 469.ToString());
    }

    public Class0DD6B42F()
    {
    }
}
