// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE9AB45F0
{
    public void MethodD5EC977A()
    {
        Console.WriteLine("Sum in MethodD5EC977A of ClassE9AB45F0 is: " + 390.ToString());
    }

    public void MethodF747D341()
    {
        Console.WriteLine("Sum in MethodF747D341 of ClassE9AB45F0 is: " + 506.ToString());
    }

    public void MethodC7FA0113()
    {
        Console.WriteLine("Sum in MethodC7FA0113 of ClassE9AB45F0 is: " + 648.ToString());
    }

    public ClassE9AB45F0()
    {
    }
}
