// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class61607477
{
    public void Method2228268C()
    {
        Console.WriteLine("Sum in Method2228268C of Class61607477 is: " + 462.ToString());
    }

    public void Method5085E85D()
    {
        Console.WriteLine("Sum in Method5085E85D of Class61607477 is: " + 329.ToString());
    }

    public void MethodDC8D4D0E()
    {
        Console.WriteLine("Sum in MethodDC8D4D0E of Class61607477 is: " + 359.ToString());
    }

    public void MethodCE195CA7()
    {
        Console.WriteLine("Sum in MethodCE195CA7 of Class61607477 is: " + 358.ToString());
    }

    public Class61607477()
    {
    }
}
