// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC10C1C71
{
    public void MethodED1B2347()
    {
        Console.WriteLine("Sum in MethodED1B2347 of ClassC10C1C71 is: " + 332.ToString());
    }

    public void MethodE4A114A8()
    {
        Console.WriteLine("Sum in MethodE4A114A8 of ClassC10C1C71 is: " + 604.ToString());
    }

    public void Method30EAA1E8()
    {
        Console.WriteLine("Sum in Method30EAA1E8 of ClassC10C1C71 is: " + 319.ToString());
    }

    public void MethodEF228BF0()
    {
        Console.WriteLine("Sum in MethodEF228BF0 of ClassC10C1C71 is: " + 618.ToString());
    }

    public void MethodCAA15292()
    {
        Console.WriteLine("Sum in MethodCAA15292 of ClassC10C1C71 is: " + 84.ToString());
    }

    public void MethodEEE5EB5C()
    {
        Console.WriteLine("Sum in MethodEEE5EB5C of ClassC10C1C71 is: " + 496.ToString());
    }

    public ClassC10C1C71()
    {
    }
}
