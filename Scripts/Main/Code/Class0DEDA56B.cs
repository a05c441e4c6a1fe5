// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class0DEDA56B
{
    public void MethodDA745062()
    {
        Console.WriteLine("Sum in MethodDA745062 of Class0DEDA56B is: " + 417.ToString());
    }

    public void MethodA4873C83()
    {
        Console.WriteLine("Sum in MethodA4873C83 of Class0DEDA56B is: " + 235.ToString());
    }

    public void MethodF74F7F1A()
    {
        Console.WriteLine("Sum in MethodF74F7F1A of Class0DEDA56B is: " + 528.ToString());
    }

    public void MethodE7E4B2E5()
    {
        Console.WriteLine("Sum in MethodE7E4B2E5 of Class0DEDA56B is: " + 354.ToString());
    }

    public void MethodA7E6DAF1()
    {
        Console.WriteLine("Sum in MethodA7E6DAF1 of Class0DEDA56B is: " + 395.ToString());
    }

    public Class0DEDA56B()
    {
    }
}
