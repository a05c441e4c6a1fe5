// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB6E25D50
{
    public void MethodD2ECC343()
    {
        Console.WriteLine("Sum in MethodD2ECC343 of ClassB6E25D50 is: " + 506.ToString());
    }

    public void MethodA43A74E1()
    {
        Console.WriteLine("Sum in MethodA43A74E1 of ClassB6E25D50 is: " + 495.ToString());
    }

    public void MethodF74BA18E()
    {
        Console.WriteLine("Sum in MethodF74BA18E of ClassB6E25D50 is: " + 268.ToString());
    }

    public void Method2AD82DAB()
    {
        Console.WriteLine("Sum in Method2AD82DAB of ClassB6E25D50 is: " + 177.ToString());
    }

    public ClassB6E25D50()
    {
    }
}
