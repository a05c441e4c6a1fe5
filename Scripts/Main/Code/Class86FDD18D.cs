// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class86FDD18D
{
    public void Method7EEFFFE3()
    {
        Console.WriteLine("Sum in Method7EEFFFE3 of Class86FDD18D is: " + 286.ToString());
    }

    public void MethodCE2956B4()
    {
        Console.WriteLine("Sum in MethodCE2956B4 of Class86FDD18D is: " + 644.ToString());
    }

    public void MethodFC9E435E()
    {
        Console.WriteLine("Sum in MethodFC9E435E of Class86FDD18D is: " + 299.ToString());
    }

    public void Method3A761BEE()
    {
        Console.WriteLine("Sum in Method3A761BEE of Class86FDD18D is: " + 280.ToString());
    }

    public void Method03CF3AE3()
    {
        Console.WriteLine("Sum in Method03CF3AE3 of Class86FDD18D is: " + 265.ToString());
    }

    public void MethodCAD50BAC()
    {
        Console.WriteLine("Sum in MethodCAD50BAC of Class86FDD18D is: " + 278.ToString());
    }

    public Class86FDD18D()
    {
    }
}
