// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class0C6BB406
{
    public void MethodEB9729D3()
    {
        Console.WriteLine("Sum in MethodEB9729D3 of Class0C6BB406 is: " + 376.ToString());
    }

    public void MethodAC06F1E7()
    {
        Console.WriteLine("Sum in MethodAC06F1E7 of Class0C6BB406 is: " + 455.ToString());
    }

    public void MethodE926BE42()
    {
        Console.WriteLine("Sum in MethodE926BE42 of Class0C6BB406 is: " + 318.ToString());
    }

    public Class0C6BB406()
    {
    }
}
