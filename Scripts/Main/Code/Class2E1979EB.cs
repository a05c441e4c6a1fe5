// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class2E1979EB
{
    public void Method0A6DE738()
    {
        Console.WriteLine("Sum in Method0A6DE738 of Class2E1979EB is: " + 250.ToString());
    }

    public void Method8AFE3D74()
    {
        Console.WriteLine("Sum in Method8AFE3D74 of Class2E1979EB is: " + 278.ToString());
    }

    public void Method215A3222()
    {
        Console.WriteLine("Sum in Method215A3222 of Class2E1979EB is: " + 525.ToString());
    }

    public void Method62AA339B()
    {
        Console.WriteLine("Sum in Method62AA339B of Class2E1979EB is: " + 340.ToString());
    }

    public void Method9C7BE54F()
    {
        Console.WriteLine("Sum in Method9C7BE54F of Class2E1979EB is: " + 322.ToString());
    }

    public void Method4192416E()
    {
        Console.WriteLine("Sum in Method4192416E of Class2E1979EB is: " + 278.ToString());
    }

    public void MethodE0835117()
    {
        Console.WriteLine("Sum in MethodE0835117 of Class2E1979EB is: " + 296.ToString());
    }

    public Class2E1979EB()
    {
    }
}
