// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class85B51A52
{
    public void Method3FE45BC2()
    {
        Console.WriteLine("Sum in Method3FE45BC2 of Class85B51A52 is: " + 212.ToString());
    }

    public void Method3DF29ED7()
    {
        Console.WriteLine("Sum in Method3DF29ED7 of Class85B51A52 is: " + 294.ToString());
    }

    public void Method7E56368D()
    {
        Console.WriteLine("Sum in Method7E56368D of Class85B51A52 is: " + 346.ToString());
    }

    public void MethodAA99FFD5()
    {
        Console.WriteLine("Sum in MethodAA99FFD5 of Class85B51A52 is: " + 483.ToString());
    }

    public Class85B51A52()
    {
    }
}
