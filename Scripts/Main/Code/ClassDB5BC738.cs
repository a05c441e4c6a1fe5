// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassDB5BC738
{
    public void MethodAEB48C52()
    {
        Console.WriteLine("Sum in MethodAEB48C52 of ClassDB5BC738 is: " + 426.ToString());
    }

    public void Method446AB3CF()
    {
        Console.WriteLine("Sum in Method446AB3CF of ClassDB5BC738 is: " + 422.ToString());
    }

    public void Method2CAB92A3()
    {
        Console.WriteLine("Sum in Method2CAB92A3 of ClassDB5BC738 is: " + 313.ToString());
    }

    public ClassDB5BC738()
    {
    }
}
