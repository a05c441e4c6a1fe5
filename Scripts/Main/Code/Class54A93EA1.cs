// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class54A93EA1
{
    public void MethodEC4183F5()
    {
        Console.WriteLine("Sum in MethodEC4183F5 of Class54A93EA1 is: " + 272.ToString());
    }

    public void Method8181BAA9()
    {
        Console.WriteLine("Sum in Method8181BAA9 of Class54A93EA1 is: " + 377.ToString());
    }

    public void Method3F617794()
    {
        Console.WriteLine("Sum in Method3F617794 of Class54A93EA1 is: " + 428.ToString());
    }

    public Class54A93EA1()
    {
    }
}
