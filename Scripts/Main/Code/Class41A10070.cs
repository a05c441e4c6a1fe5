// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class41A10070
{
    public void Method5873BE0C()
    {
        Console.WriteLine("Sum in Method5873BE0C of Class41A10070 is: " + 337.ToString());
    }

    public void MethodBA66859D()
    {
        Console.WriteLine("Sum in MethodBA66859D of Class41A10070 is: " + 354.ToString());
    }

    public void Method2EEB1912()
    {
        Console.WriteLine("Sum in Method2EEB1912 of Class41A10070 is: " + 181.ToString());
    }

    public void MethodF4F7697E()
    {
        Console.WriteLine("Sum in MethodF4F7697E of Class41A10070 is: " + 270.ToString());
    }

    public void Method87E4F8B7()
    {
        Console.WriteLine("Sum in Method87E4F8B7 of Class41A10070 is: " + 434.ToString());
    }

    public void Method348C6CE5()
    {
        Console.WriteLine("Sum in Method348C6CE5 of Class41A10070 is: " + 357.ToString());
    }

    public Class41A10070()
    {
    }
}
