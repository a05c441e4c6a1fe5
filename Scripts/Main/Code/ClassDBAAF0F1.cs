// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassDBAAF0F1
{
    public void Method55FCF58A()
    {
        Console.WriteLine("Sum in Method55FCF58A of ClassDBAAF0F1 is: " + 205.ToString());
    }

    public void MethodA99B2F78()
    {
        Console.WriteLine("Sum in MethodA99B2F78 of ClassDBAAF0F1 is: " + 338.ToString());
    }

    public void MethodA3282E92()
    {
        Console.WriteLine("Sum in MethodA3282E92 of ClassDBAAF0F1 is: " + 173.ToString());
    }

    public void Method54FB502A()
    {
        Console.WriteLine("Sum in Method54FB502A of ClassDBAAF0F1 is: " + 303.ToString());
    }

    public ClassDBAAF0F1()
    {
    }
}
