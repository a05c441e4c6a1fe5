// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassEDA8690F
{
    public void Method896BD92E()
    {
        Console.WriteLine("Sum in Method896BD92E of ClassEDA8690F is: " + 321.ToString());
    }

    public void Method92E23FD7()
    {
        Console.WriteLine("Sum in Method92E23FD7 of ClassEDA8690F is: " + 383.ToString());
    }

    public void MethodF046BB61()
    {
        Console.WriteLine("Sum in MethodF046BB61 of ClassEDA8690F is: " + 422.ToString());
    }

    public void Method682CA266()
    {
        Console.WriteLine("Sum in Method682CA266 of ClassEDA8690F is: " + 334.ToString());
    }

    public void Method7ED4552C()
    {
        Console.WriteLine("Sum in Method7ED4552C of ClassEDA8690F is: " + 379.ToString());
    }

    public ClassEDA8690F()
    {
    }
}
