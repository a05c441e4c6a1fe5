// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassEF1467C7
{
    public void Method121431A2()
    {
        Console.WriteLine("Sum in Method121431A2 of ClassEF1467C7 is: " + 354.ToString());
    }

    public void Method21780055()
    {
        Console.WriteLine("Sum in Method21780055 of ClassEF1467C7 is: " + 393.ToString());
    }

    public void Method19760C79()
    {
        Console.WriteLine("Sum in Method19760C79 of ClassEF1467C7 is: " + 375.ToString());
    }

    public void MethodE793CD26()
    {
        Console.WriteLine("Sum in MethodE793CD26 of ClassEF1467C7 is: " + 315.ToString());
    }

    public void Method10547D6F()
    {
        Console.WriteLine("Sum in Method10547D6F of ClassEF1467C7 is: " + 578.ToString());
    }

    public ClassEF1467C7()
    {
    }
}
