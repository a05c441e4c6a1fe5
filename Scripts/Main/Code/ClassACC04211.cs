// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassACC04211
{
    public void MethodD046FC16()
    {
        Console.WriteLine("Sum in MethodD046FC16 of ClassACC04211 is: " + 302.ToString());
    }

    public void MethodB4E212B4()
    {
        Console.WriteLine("Sum in MethodB4E212B4 of ClassACC04211 is: " + 426.ToString());
    }

    public void MethodD394CAB1()
    {
        Console.WriteLine("Sum in MethodD394CAB1 of ClassACC04211 is: " + 473.ToString());
    }

    public void MethodE0115481()
    {
        Console.WriteLine("Sum in MethodE0115481 of ClassACC04211 is: " + 153.ToString());
    }

    public ClassACC04211()
    {
    }
}
