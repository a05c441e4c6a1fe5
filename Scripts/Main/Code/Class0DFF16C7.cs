// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class0DFF16C7
{
    public void MethodF49DFBF8()
    {
        Console.WriteLine("Sum in MethodF49DFBF8 of Class0DFF16C7 is: " + 386.ToString());
    }

    public void Method42FC4846()
    {
        Console.WriteLine("Sum in Method42FC4846 of Class0DFF16C7 is: " + 279.ToString());
    }

    public void MethodE56ABC8B()
    {
        Console.WriteLine("Sum in MethodE56ABC8B of Class0DFF16C7 is: " + 588.ToString());
    }

    public void MethodA4B0B545()
    {
        Console.WriteLine("Sum in MethodA4B0B545 of Class0DFF16C7 is: " + 415.ToString());
    }

    public void MethodC74A209F()
    {
        Console.WriteLine("Sum in MethodC74A209F of Class0DFF16C7 is: " + 346.ToString());
    }

    public void MethodC24F1428()
    {
        Console.WriteLine("Sum in MethodC24F1428 of Class0DFF16C7 is: " + 234.ToString());
    }

    public Class0DFF16C7()
    {
    }
}
