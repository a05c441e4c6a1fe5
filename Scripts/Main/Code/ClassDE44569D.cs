// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassDE44569D
{
    public void Method02812AF4()
    {
        Console.WriteLine("Sum in Method02812AF4 of ClassDE44569D is: " + 449.ToString());
    }

    public void Method744ABD62()
    {
        Console.WriteLine("Sum in Method744ABD62 of ClassDE44569D is: " + 252.ToString());
    }

    public void MethodA04DFBBE()
    {
        Console.WriteLine("Sum in MethodA04DFBBE of ClassDE44569D is: " + 280.ToString());
    }

    public void Method7E81B318()
    {
        Console.WriteLine("Sum in Method7E81B318 of ClassDE44569D is: " + 107.ToString());
    }

    public ClassDE44569D()
    {
    }
}
