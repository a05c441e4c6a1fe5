// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class3814494E
{
    public void Method74D036C4()
    {
        Console.WriteLine("Sum in Method74D036C4 of Class3814494E is: " + 381.ToString());
    }

    public void MethodEDE16A3E()
    {
        Console.WriteLine("Sum in MethodEDE16A3E of Class3814494E is: " + 407.ToString());
    }

    public void Method0368F679()
    {
        Console.WriteLine("Sum in Method0368F679 of Class3814494E is: " + 321.ToString());
    }

    public void Method42AC4218()
    {
        Console.WriteLine("Sum in Method42AC4218 of Class3814494E is: " + 122.ToString());
    }

    public Class3814494E()
    {
    }
}
