// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassFFDFB24B
{
    public void MethodB1247E92()
    {
        Console.WriteLine("Sum in MethodB1247E92 of ClassFFDFB24B is: " + 339.ToString());
    }

    public void Method9554FEC2()
    {
        Console.WriteLine("Sum in Method9554FEC2 of ClassFFDFB24B is: " + 470.ToString());
    }

    public void MethodF36549EE()
    {
        Console.WriteLine("Sum in MethodF36549EE of ClassFFDFB24B is: " + 430.ToString());
    }

    public ClassFFDFB24B()
    {
    }
}
