// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class664D2E95
{
    public void MethodB829C9CD()
    {
        Console.WriteLine("Sum in MethodB829C9CD of Class664D2E95 is: " + 350.ToString());
    }

    public void Method175A4C4F()
    {
        Console.WriteLine("Sum in Method175A4C4F of Class664D2E95 is: " + 472.ToString());
    }

    public void Method89CD2174()
    {
        Console.WriteLine("Sum in Method89CD2174 of Class664D2E95 is: " + 214.ToString());
    }

    public void Method25B09E60()
    {
        Console.WriteLine("Sum in Method25B09E60 of Class664D2E95 is: " + 416.ToString());
    }

    public void Method4F850C85()
    {
        Console.WriteLine("Sum in Method4F850C85 of Class664D2E95 is: " + 374.ToString());
    }

    public void MethodDCF78E61()
    {
        Console.WriteLine("Sum in MethodDCF78E61 of Class664D2E95 is: " + 506.ToString());
    }

    public Class664D2E95()
    {
    }
}
