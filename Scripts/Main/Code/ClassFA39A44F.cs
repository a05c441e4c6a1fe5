// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassFA39A44F
{
    public void Method8CAFD7B1()
    {
        Console.WriteLine("Sum in Method8CAFD7B1 of ClassFA39A44F is: " + 412.ToString());
    }

    public void Method0BEDB440()
    {
        Console.WriteLine("Sum in Method0BEDB440 of ClassFA39A44F is: " + 390.ToString());
    }

    public void MethodEBC8C558()
    {
        Console.WriteLine("Sum in MethodEBC8C558 of ClassFA39A44F is: " + 216.ToString());
    }

    public void MethodE04C4399()
    {
        Console.WriteLine("Sum in MethodE04C4399 of ClassFA39A44F is: " + 257.ToString());
    }

    public ClassFA39A44F()
    {
    }
}
