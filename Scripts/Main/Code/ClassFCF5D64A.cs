// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassFCF5D64A
{
    public void Method8966D957()
    {
        Console.WriteLine("Sum in Method8966D957 of ClassFCF5D64A is: " + 389.ToString());
    }

    public void MethodA538F31E()
    {
        Console.WriteLine("Sum in MethodA538F31E of ClassFCF5D64A is: " + 539.ToString());
    }

    public void Method00F99DFD()
    {
        Console.WriteLine("Sum in Method00F99DFD of ClassFCF5D64A is: " + 414.ToString());
    }

    public void MethodDF2676B4()
    {
        Console.WriteLine("Sum in MethodDF2676B4 of ClassFCF5D64A is: " + 463.ToString());
    }

    public void Method669929DB()
    {
        Console.WriteLine("Sum in Method669929DB of ClassFCF5D64A is: " + 334.ToString());
    }

    public void Method42EED0F4()
    {
        Console.WriteLine("Sum in Method42EED0F4 of ClassFCF5D64A is: " + 611.ToString());
    }

    public void MethodC4AB2E03()
    {
        Console.WriteLine("Sum in MethodC4AB2E03 of ClassFCF5D64A is: " + 371.ToString());
    }

    public ClassFCF5D64A()
    {
    }
}
