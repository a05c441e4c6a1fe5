// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class306ADD2F
{
    public void Method572B0D49()
    {
        Console.WriteLine("Sum in Method572B0D49 of Class306ADD2F is: " + 364.ToString());
    }

    public void MethodFE66D200()
    {
        Console.WriteLine("Sum in MethodFE66D200 of Class306ADD2F is: " + 457.ToString());
    }

    public void MethodE48B33D6()
    {
        Console.WriteLine("Sum in MethodE48B33D6 of Class306ADD2F is: " + 165.ToString());
    }

    public void MethodCAE1BBD5()
    {
        Console.WriteLine("Sum in MethodCAE1BBD5 of Class306ADD2F is: " + 375.ToString());
    }

    public Class306ADD2F()
    {
    }
}
