// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassBA3EA8FF
{
    public void Method9F10768F()
    {
        Console.WriteLine("Sum in Method9F10768F of ClassBA3EA8FF is: " + 355.ToString());
    }

    public void Method9B810FD8()
    {
        Console.WriteLine("Sum in Method9B810FD8 of ClassBA3EA8FF is: " + 462.ToString());
    }

    public void MethodBB3AA3FC()
    {
        Console.WriteLine("Sum in MethodBB3AA3FC of ClassBA3EA8FF is: " + 313.ToString());
    }

    public void Method893FC733()
    {
        Console.WriteLine("Sum in Method893FC733 of ClassBA3EA8FF is: " + 321.ToString());
    }

    public void MethodB4CC8931()
    {
        Console.WriteLine("Sum in MethodB4CC8931 of ClassBA3EA8FF is: " + 427.ToString());
    }

    public ClassBA3EA8FF()
    {
    }
}
