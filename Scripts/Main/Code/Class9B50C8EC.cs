// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class9B50C8EC
{
    public void Method9BA371BA()
    {
        Console.WriteLine("Sum in Method9BA371BA of Class9B50C8EC is: " + 472.ToString());
    }

    public void MethodC528E5CF()
    {
        Console.WriteLine("Sum in MethodC528E5CF of Class9B50C8EC is: " + 322.ToString());
    }

    public void Method185400BA()
    {
        Console.WriteLine("Sum in Method185400BA of Class9B50C8EC is: " + 522.ToString());
    }

    public void Method41AD6C6E()
    {
        Console.WriteLine("Sum in Method41AD6C6E of Class9B50C8EC is: " + 78.ToString());
    }

    public void Method0BD506AC()
    {
        Console.WriteLine("Sum in Method0BD506AC of Class9B50C8EC is: " + 373.ToString());
    }

    public void MethodD56B6E82()
    {
        Console.WriteLine("Sum in MethodD56B6E82 of Class9B50C8EC is: " + 469.ToString());
    }

    public Class9B50C8EC()
    {
    }
}
