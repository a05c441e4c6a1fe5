// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class8632E780
{
    public void Method4CA614B1()
    {
        Console.WriteLine("Sum in Method4CA614B1 of Class8632E780 is: " + 321.ToString());
    }

    public void MethodECE672AD()
    {
        Console.WriteLine("Sum in MethodECE672AD of Class8632E780 is: " + 526.ToString());
    }

    public void Method93CD5058()
    {
        Console.WriteLine("Sum in Method93CD5058 of Class8632E780 is: " + 409.ToString());
    }

    public void MethodB4DABD0C()
    {
        Console.WriteLine("Sum in MethodB4DABD0C of Class8632E780 is: " + 497.ToString());
    }

    public Class8632E780()
    {
    }
}
