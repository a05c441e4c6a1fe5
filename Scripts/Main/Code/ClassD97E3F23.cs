// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassD97E3F23
{
    public void Method0C2C28F2()
    {
        Console.WriteLine("Sum in Method0C2C28F2 of ClassD97E3F23 is: " + 475.ToString());
    }

    public void Method06038836()
    {
        Console.WriteLine("Sum in Method06038836 of ClassD97E3F23 is: " + 405.ToString());
    }

    public void MethodD2DF35EE()
    {
        Console.WriteLine("Sum in MethodD2DF35EE of ClassD97E3F23 is: " + 287.ToString());
    }

    public void MethodAD054A23()
    {
        Console.WriteLine("Sum in MethodAD054A23 of ClassD97E3F23 is: " + 337.ToString());
    }

    public ClassD97E3F23()
    {
    }
}
