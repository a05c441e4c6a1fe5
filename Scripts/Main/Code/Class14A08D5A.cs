// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class14A08D5A
{
    public void MethodAA20880C()
    {
        Console.WriteLine("Sum in MethodAA20880C of Class14A08D5A is: " + 464.ToString());
    }

    public void Method11297316()
    {
        Console.WriteLine("Sum in Method11297316 of Class14A08D5A is: " + 375.ToString());
    }

    public void Method73FFDEDA()
    {
        Console.WriteLine("Sum in Method73FFDEDA of Class14A08D5A is: " + 271.ToString());
    }

    public void Method8F3DE59C()
    {
        Console.WriteLine("Sum in Method8F3DE59C of Class14A08D5A is: " + 409.ToString());
    }

    public Class14A08D5A()
    {
    }
}
