// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class913085E0
{
    public void MethodEE0F97BF()
    {
        Console.WriteLine("Sum in MethodEE0F97BF of Class913085E0 is: " + 183.ToString());
    }

    public void Method6C4C30AA()
    {
        Console.WriteLine("Sum in Method6C4C30AA of Class913085E0 is: " + 272.ToString());
    }

    public void Method855347A4()
    {
        Console.WriteLine("Sum in Method855347A4 of Class913085E0 is: " + 410.ToString());
    }

    public Class913085E0()
    {
    }
}
