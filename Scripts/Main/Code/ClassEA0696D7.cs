// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassEA0696D7
{
    public void MethodDDE47D0F()
    {
        Console.WriteLine("Sum in MethodDDE47D0F of ClassEA0696D7 is: " + 461.ToString());
    }

    public void Method1C034927()
    {
        Console.WriteLine("Sum in Method1C034927 of ClassEA0696D7 is: " + 381.ToString());
    }

    public void MethodF92547B6()
    {
        Console.WriteLine("Sum in MethodF92547B6 of ClassEA0696D7 is: " + 277.ToString());
    }

    public void MethodD09DBBC0()
    {
        Console.WriteLine("Sum in MethodD09DBBC0 of ClassEA0696D7 is: " + 511.ToString());
    }

    public ClassEA0696D7()
    {
    }
}
