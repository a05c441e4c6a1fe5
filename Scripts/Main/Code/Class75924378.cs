// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class75924378
{
    public void MethodD34FE04D()
    {
        Console.WriteLine("Sum in MethodD34FE04D of Class75924378 is: " + 634.ToString());
    }

    public void MethodD92C1ED3()
    {
        Console.WriteLine("Sum in MethodD92C1ED3 of Class75924378 is: " + 115.ToString());
    }

    public void MethodDC294C4A()
    {
        Console.WriteLine("Sum in MethodDC294C4A of Class75924378 is: " + 467.ToString());
    }

    public void Method5DB07412()
    {
        Console.WriteLine("Sum in Method5DB07412 of Class75924378 is: " + 398.ToString());
    }

    public void MethodD1B78AEA()
    {
        Console.WriteLine("Sum in MethodD1B78AEA of Class75924378 is: " + 351.ToString());
    }

    public void MethodB6F207D1()
    {
        Console.WriteLine("Sum in MethodB6F207D1 of Class75924378 is: " + 304.ToString());
    }

    public void Method34C8B36C()
    {
        Console.WriteLine("Sum in Method34C8B36C of Class75924378 is: " + 415.ToString());
    }

    public Class75924378()
    {
    }
}
