// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassBE2B00CD
{
    public void Method2D179A14()
    {
        Console.WriteLine("Sum in Method2D179A14 of ClassBE2B00CD is: " + 292.ToString());
    }

    public void Method761290F6()
    {
        Console.WriteLine("Sum in Method761290F6 of ClassBE2B00CD is: " + 300.ToString());
    }

    public void Method7012DDB5()
    {
        Console.WriteLine("Sum in Method7012DDB5 of ClassBE2B00CD is: " + 499.ToString());
    }

    public void MethodE92CABF6()
    {
        Console.WriteLine("Sum in MethodE92CABF6 of ClassBE2B00CD is: " + 259.ToString());
    }

    public void Method90A75C18()
    {
        Console.WriteLine("Sum in Method90A75C18 of ClassBE2B00CD is: " + 207.ToString());
    }

    public void Method72667F12()
    {
        Console.WriteLine("Sum in Method72667F12 of ClassBE2B00CD is: " + 466.ToString());
    }

    public ClassBE2B00CD()
    {
    }
}
