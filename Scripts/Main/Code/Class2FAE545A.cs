// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class2FAE545A
{
    public void Method3ACF9B7F()
    {
        Console.WriteLine("Sum in Method3ACF9B7F of Class2FAE545A is: " + 131.ToString());
    }

    public void MethodF7580174()
    {
        Console.WriteLine("Sum in MethodF7580174 of Class2FAE545A is: " + 110.ToString());
    }

    public void Method9A1CF814()
    {
        Console.WriteLine("Sum in Method9A1CF814 of Class2FAE545A is: " + 271.ToString());
    }

    public Class2FAE545A()
    {
    }
}
