// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1F545EE4
{
    public void Method698F1328()
    {
        Console.WriteLine("Sum in Method698F1328 of Class1F545EE4 is: " + 571.ToString());
    }

    public void MethodB3E19FE5()
    {
        Console.WriteLine("Sum in MethodB3E19FE5 of Class1F545EE4 is: " + 341.ToString());
    }

    public void MethodC8682885()
    {
        Console.WriteLine("Sum in MethodC8682885 of Class1F545EE4 is: " + 345.ToString());
    }

    public void MethodFCBD8DDC()
    {
        Console.WriteLine("Sum in MethodFCBD8DDC of Class1F545EE4 is: " + 398.ToString());
    }

    public void Method8F8B5D2C()
    {
        Console.WriteLine("Sum in Method8F8B5D2C of Class1F545EE4 is: " + 359.ToString());
    }

    public void Method7C3ABC02()
    {
        Console.WriteLine("Sum in Method7C3ABC02 of Class1F545EE4 is: " + 216.ToString());
    }

    public Class1F545EE4()
    {
    }
}
