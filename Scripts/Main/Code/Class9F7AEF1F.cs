// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class9F7AEF1F
{
    public void MethodF810DD9A()
    {
        Console.WriteLine("Sum in MethodF810DD9A of Class9F7AEF1F is: " + 199.ToString());
    }

    public void Method57D9264C()
    {
        Console.WriteLine("Sum in Method57D9264C of Class9F7AEF1F is: " + 133.ToString());
    }

    public void Method8355B937()
    {
        Console.WriteLine("Sum in Method8355B937 of Class9F7AEF1F is: " + 235.ToString());
    }

    public void MethodC18EF296()
    {
        Console.WriteLine("Sum in MethodC18EF296 of Class9F7AEF1F is: " + 351.ToString());
    }

    public void Method57779A75()
    {
        Console.WriteLine("Sum in Method57779A75 of Class9F7AEF1F is: " + 259.ToString());
    }

    public void Method50E50A17()
    {
        Console.WriteLine("Sum in Method50E50A17 of Class9F7AEF1F is: " + 438.ToString());
    }

    public Class9F7AEF1F()
    {
    }
}
