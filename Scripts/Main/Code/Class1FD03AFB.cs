// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1FD03AFB
{
    public void Method7CE6A813()
    {
        Console.WriteLine("Sum in Method7CE6A813 of Class1FD03AFB is: " + 275.ToString());
    }

    public void Method4D996E99()
    {
        Console.WriteLine("Sum in Method4D996E99 of Class1FD03AFB is: " + 317.ToString());
    }

    public void Method5C99BD68()
    {
        Console.WriteLine("Sum in Method5C99BD68 of Class1FD03AFB is: " + 479.ToString());
    }

    public void Method61C1A31C()
    {
        Console.WriteLine("Sum in Method61C1A31C of Class1FD03AFB is: " + 542.ToString());
    }

    public Class1FD03AFB()
    {
    }
}
