// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassCFB45D64
{
    public void MethodA04CBA05()
    {
        Console.WriteLine("Sum in MethodA04CBA05 of ClassCFB45D64 is: " + 324.ToString());
    }

    public void MethodA9FFF3ED()
    {
        Console.WriteLine("Sum in MethodA9FFF3ED of ClassCFB45D64 is: " + 348.ToString());
    }

    public void MethodD73CA6A9()
    {
        Console.WriteLine("Sum in MethodD73CA6A9 of ClassCFB45D64 is: " + 307.ToString());
    }

    public ClassCFB45D64()
    {
    }
}
