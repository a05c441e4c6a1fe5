// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class24736FDC
{
    public void MethodDA9E8630()
    {
        Console.WriteLine("Sum in MethodDA9E8630 of Class24736FDC is: " + 395.ToString());
    }

    public void Method7C41A83B()
    {
        Console.WriteLine("Sum in Method7C41A83B of Class24736FDC is: " + 228.ToString());
    }

    public void Method52B1DE28()
    {
        Console.WriteLine("Sum in Method52B1DE28 of Class24736FDC is: " + 214.ToString());
    }

    public void MethodCB489DCA()
    {
        Console.WriteLine("Sum in MethodCB489DCA of Class24736FDC is: " + 379.ToString());
    }

    public void Method55449A3D()
    {
        Console.WriteLine("Sum in Method55449A3D of Class24736FDC is: " + 62.ToString());
    }

    public void Method45965066()
    {
        Console.WriteLine("Sum in Method45965066 of Class24736FDC is: " + 256.ToString());
    }

    public Class24736FDC()
    {
    }
}
