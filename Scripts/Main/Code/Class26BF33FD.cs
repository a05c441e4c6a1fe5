// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class26BF33FD
{
    public void MethodB4E98D09()
    {
        Console.WriteLine("Sum in MethodB4E98D09 of Class26BF33FD is: " + 273.ToString());
    }

    public void Method62775304()
    {
        Console.WriteLine("Sum in Method62775304 of Class26BF33FD is: " + 338.ToString());
    }

    public void Method191124BF()
    {
        Console.WriteLine("Sum in Method191124BF of Class26BF33FD is: " + 279.ToString());
    }

    public void MethodD8B8C9F6()
    {
        Console.WriteLine("Sum in MethodD8B8C9F6 of Class26BF33FD is: " + 439.ToString());
    }

    public void MethodE29B6975()
    {
        Console.WriteLine("Sum in MethodE29B6975 of Class26BF33FD is: " + 296.ToString());
    }

    public void Method1681305B()
    {
        Console.WriteLine("Sum in Method1681305B of Class26BF33FD is: " + 456.ToString());
    }

    public Class26BF33FD()
    {
    }
}
