// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class3A8ABC17
{
    public void Method05F4F251()
    {
        Console.WriteLine("Sum in Method05F4F251 of Class3A8ABC17 is: " + 405.ToString());
    }

    public void MethodFD277121()
    {
        Console.WriteLine("Sum in MethodFD277121 of Class3A8ABC17 is: " + 457.ToString());
    }

    public void MethodBEF7ED19()
    {
        Console.WriteLine("Sum in MethodBEF7ED19 of Class3A8ABC17 is: " + 443.ToString());
    }

    public void MethodDD07224E()
    {
        Console.WriteLine("Sum in MethodDD07224E of Class3A8ABC17 is: " + 528.ToString());
    }

    public void Method460744BA()
    {
        Console.WriteLine("Sum in Method460744BA of Class3A8ABC17 is: " + 268.ToString());
    }

    public void Method1C57596E()
    {
        Console.WriteLine("Sum in Method1C57596E of Class3A8ABC17 is: " + 267.ToString());
    }

    public Class3A8ABC17()
    {
    }
}
