// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC62FB621
{
    public void Method63A6D8B1()
    {
        Console.WriteLine("Sum in Method63A6D8B1 of ClassC62FB621 is: " + 173.ToString());
    }

    public void MethodE2E2B5DE()
    {
        Console.WriteLine("Sum in MethodE2E2B5DE of ClassC62FB621 is: " + 424.ToString());
    }

    public void MethodC470DBA3()
    {
        Console.WriteLine("Sum in MethodC470DBA3 of ClassC62FB621 is: " + 535.ToString());
    }

    public void MethodB424F4FD()
    {
        Console.WriteLine("Sum in MethodB424F4FD of ClassC62FB621 is: " + 270.ToString());
    }

    public void MethodE9AC5593()
    {
        Console.WriteLine("Sum in MethodE9AC5593 of ClassC62FB621 is: " + 345.ToString());
    }

    public void Method0ECE0ECD()
    {
        Console.WriteLine("Sum in Method0ECE0ECD of ClassC62FB621 is: " + 599.ToString());
    }

    public ClassC62FB621()
    {
    }
}
