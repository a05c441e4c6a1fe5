// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE6188410
{
    public void Method1206DAA4()
    {
        Console.WriteLine("Sum in Method1206DAA4 of ClassE6188410 is: " + 297.ToString());
    }

    public void MethodEBD39EC0()
    {
        Console.WriteLine("Sum in MethodEBD39EC0 of ClassE6188410 is: " + 366.ToString());
    }

    public void Method548A8FCD()
    {
        Console.WriteLine("Sum in Method548A8FCD of ClassE6188410 is: " + 411.ToString());
    }

    public void MethodC98829BE()
    {
        Console.WriteLine("Sum in MethodC98829BE of ClassE6188410 is: " + 295.ToString());
    }

    public void Method68756200()
    {
        Console.WriteLine("Sum in Method68756200 of ClassE6188410 is: " + 403.ToString());
    }

    public ClassE6188410()
    {
    }
}
