// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class2EA0D620
{
    public void Method762F9A48()
    {
        Console.WriteLine("Sum in Method762F9A48 of Class2EA0D620 is: " + 660.ToString());
    }

    public void MethodB11B6929()
    {
        Console.WriteLine("Sum in MethodB11B6929 of Class2EA0D620 is: " + 199.ToString());
    }

    public void Method0A2A624B()
    {
        Console.WriteLine("Sum in Method0A2A624B of Class2EA0D620 is: " + 622.ToString());
    }

    public Class2EA0D620()
    {
    }
}
