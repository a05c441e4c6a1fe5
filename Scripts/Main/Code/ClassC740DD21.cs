// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC740DD21
{
    public void Method4F4A4BC7()
    {
        Console.WriteLine("Sum in Method4F4A4BC7 of ClassC740DD21 is: " + 336.ToString());
    }

    public void Method3D7627A2()
    {
        Console.WriteLine("Sum in Method3D7627A2 of ClassC740DD21 is: " + 287.ToString());
    }

    public void Method098EDB7C()
    {
        Console.WriteLine("Sum in Method098EDB7C of ClassC740DD21 is: " + 288.ToString());
    }

    public ClassC740DD21()
    {
    }
}
