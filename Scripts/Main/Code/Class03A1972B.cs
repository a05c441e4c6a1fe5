// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class03A1972B
{
    public void Method35C8B5DC()
    {
        Console.WriteLine("Sum in Method35C8B5DC of Class03A1972B is: " + 225.ToString());
    }

    public void Method28250B5E()
    {
        Console.WriteLine("Sum in Method28250B5E of Class03A1972B is: " + 350.ToString());
    }

    public void MethodC137D72D()
    {
        Console.WriteLine("Sum in MethodC137D72D of Class03A1972B is: " + 423.ToString());
    }

    public void Method6F9A8655()
    {
        Console.WriteLine("Sum in Method6F9A8655 of Class03A1972B is: " + 379.ToString());
    }

    public void Method240BDD8F()
    {
        Console.WriteLine("Sum in Method240BDD8F of Class03A1972B is: " + 379.ToString());
    }

    public void Method2A02542A()
    {
        Console.WriteLine("Sum in Method2A02542A of Class03A1972B is: " + 311.ToString());
    }

    public Class03A1972B()
    {
    }
}
