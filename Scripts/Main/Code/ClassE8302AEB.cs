// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE8302AEB
{
    public void Method5FF4F377()
    {
        Console.WriteLine("Sum in Method5FF4F377 of ClassE8302AEB is: " + 472.ToString());
    }

    public void Method4A4BCD0E()
    {
        Console.WriteLine("Sum in Method4A4BCD0E of ClassE8302AEB is: " + 347.ToString());
    }

    public void Method601C7701()
    {
        Console.WriteLine("Sum in Method601C7701 of ClassE8302AEB is: " + 306.ToString());
    }

    public ClassE8302AEB()
    {
    }
}
