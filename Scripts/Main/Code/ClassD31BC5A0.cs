// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassD31BC5A0
{
    public void MethodF09E20A6()
    {
        Console.WriteLine("Sum in MethodF09E20A6 of ClassD31BC5A0 is: " + 448.ToString());
    }

    public void Method489CFC87()
    {
        Console.WriteLine("Sum in Method489CFC87 of ClassD31BC5A0 is: " + 559.ToString());
    }

    public void Method1C16EB28()
    {
        Console.WriteLine("Sum in Method1C16EB28 of ClassD31BC5A0 is: " + 736.ToString());
    }

    public ClassD31BC5A0()
    {
    }
}
