// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassD2790E85
{
    public void MethodE2B839EE()
    {
        Console.WriteLine("Sum in MethodE2B839EE of ClassD2790E85 is: " + 531.ToString());
    }

    public void MethodDEE0FB96()
    {
        Console.WriteLine("Sum in MethodDEE0FB96 of ClassD2790E85 is: " + 371.ToString());
    }

    public void Method750C94A5()
    {
        Console.WriteLine("Sum in Method750C94A5 of ClassD2790E85 is: " + 337.ToString());
    }

    public void MethodA899E6A3()
    {
        Console.WriteLine("Sum in MethodA899E6A3 of ClassD2790E85 is: " + 385.ToString());
    }

    public ClassD2790E85()
    {
    }
}
