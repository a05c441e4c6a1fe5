// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB018C941
{
    public void MethodA12E5FE0()
    {
        Console.WriteLine("Sum in MethodA12E5FE0 of ClassB018C941 is: " + 180.ToString());
    }

    public void Method4ECDBF95()
    {
        Console.WriteLine("Sum in Method4ECDBF95 of ClassB018C941 is: " + 388.ToString());
    }

    public void Method599AFF05()
    {
        Console.WriteLine("Sum in Method599AFF05 of ClassB018C941 is: " + 233.ToString());
    }

    public ClassB018C941()
    {
    }
}
