// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class887E5C60
{
    public void Method4F2C21AB()
    {
        Console.WriteLine("Sum in Method4F2C21AB of Class887E5C60 is: " + 381.ToString());
    }

    public void Method488016F6()
    {
        Console.WriteLine("Sum in Method488016F6 of Class887E5C60 is: " + 124.ToString());
    }

    public void Method3E9BA56A()
    {
        Console.WriteLine("Sum in Method3E9BA56A of Class887E5C60 is: " + 403.ToString());
    }

    public void MethodA3513A31()
    {
        Console.WriteLine("Sum in MethodA3513A31 of Class887E5C60 is: " + 339.ToString());
    }

    public void Method18AA3FBE()
    {
        Console.WriteLine("Sum in Method18AA3FBE of Class887E5C60 is: " + 439.ToString());
    }

    public void Method4159E7E0()
    {
        Console.WriteLine("Sum in Method4159E7E0 of Class887E5C60 is: " + 313.ToString());
    }

    public Class887E5C60()
    {
    }
}
