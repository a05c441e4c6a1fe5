// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class40A46BA3
{
    public void MethodDB44006C()
    {
        Console.WriteLine("Sum in MethodDB44006C of Class40A46BA3 is: " + 212.ToString());
    }

    public void MethodA83B9F45()
    {
        Console.WriteLine("Sum in MethodA83B9F45 of Class40A46BA3 is: " + 130.ToString());
    }

    public void Method821EBFA4()
    {
        Console.WriteLine("Sum in Method821EBFA4 of Class40A46BA3 is: " + 429.ToString());
    }

    public Class40A46BA3()
    {
    }
}
