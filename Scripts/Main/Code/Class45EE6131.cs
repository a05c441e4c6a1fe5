// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class45EE6131
{
    public void Method79ED67C3()
    {
        Console.WriteLine("Sum in Method79ED67C3 of Class45EE6131 is: " + 406.ToString());
    }

    public void Method9BA381AD()
    {
        Console.WriteLine("Sum in Method9BA381AD of Class45EE6131 is: " + 358.ToString());
    }

    public void Method155C4C55()
    {
        Console.WriteLine("Sum in Method155C4C55 of Class45EE6131 is: " + 405.ToString());
    }

    public void MethodBEA35F89()
    {
        Console.WriteLine("Sum in MethodBEA35F89 of Class45EE6131 is: " + 428.ToString());
    }

    public Class45EE6131()
    {
    }
}
