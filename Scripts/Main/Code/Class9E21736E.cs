// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class9E21736E
{
    public void Method0200ACDC()
    {
        Console.WriteLine("Sum in Method0200ACDC of Class9E21736E is: " + 514.ToString());
    }

    public void Method3A4B371E()
    {
        Console.WriteLine("Sum in Method3A4B371E of Class9E21736E is: " + 380.ToString());
    }

    public void MethodDF2A1D5A()
    {
        Console.WriteLine("Sum in MethodDF2A1D5A of Class9E21736E is: " + 689.ToString());
    }

    public void Method3AD6F825()
    {
        Console.WriteLine("Sum in Method3AD6F825 of Class9E21736E is: " + 428.ToString());
    }

    public Class9E21736E()
    {
    }
}
