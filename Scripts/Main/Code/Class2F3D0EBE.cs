// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class2F3D0EBE
{
    public void Method712A49B4()
    {
        Console.WriteLine("Sum in Method712A49B4 of Class2F3D0EBE is: " + 456.ToString());
    }

    public void Method827725A0()
    {
        Console.WriteLine("Sum in Method827725A0 of Class2F3D0EBE is: " + 341.ToString());
    }

    public void MethodD5075FC2()
    {
        Console.WriteLine("Sum in MethodD5075FC2 of Class2F3D0EBE is: " + 427.ToString());
    }

    public void MethodC4FA1077()
    {
        Console.WriteLine("Sum in MethodC4FA1077 of Class2F3D0EBE is: " + 460.ToString());
    }

    public void MethodF6F7D45D()
    {
        Console.WriteLine("Sum in MethodF6F7D45D of Class2F3D0EBE is: " + 571.ToString());
    }

    public Class2F3D0EBE()
    {
    }
}
