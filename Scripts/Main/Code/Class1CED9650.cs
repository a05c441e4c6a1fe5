// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1CED9650
{
    public void MethodD115C047()
    {
        Console.WriteLine("Sum in MethodD115C047 of Class1CED9650 is: " + 317.ToString());
    }

    public void MethodD3F339DA()
    {
        Console.WriteLine("Sum in MethodD3F339DA of Class1CED9650 is: " + 460.ToString());
    }

    public void Method40D49C20()
    {
        Console.WriteLine("Sum in Method40D49C20 of Class1CED9650 is: " + 464.ToString());
    }

    public void Method27597A19()
    {
        Console.WriteLine("Sum in Method27597A19 of Class1CED9650 is: " + 336.ToString());
    }

    public Class1CED9650()
    {
    }
}
