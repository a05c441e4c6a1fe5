// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassF32C8147
{
    public void MethodFA5408CA()
    {
        Console.WriteLine("Sum in MethodFA5408CA of ClassF32C8147 is: " + 388.ToString());
    }

    public void MethodC5E26BAC()
    {
        Console.WriteLine("Sum in MethodC5E26BAC of ClassF32C8147 is: " + 277.ToString());
    }

    public void Method6B23430E()
    {
        Console.WriteLine("Sum in Method6B23430E of ClassF32C8147 is: " + 509.ToString());
    }

    public ClassF32C8147()
    {
    }
}
