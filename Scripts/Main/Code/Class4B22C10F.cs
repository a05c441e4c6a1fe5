// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class4B22C10F
{
    public void MethodF478CBCE()
    {
        Console.WriteLine("Sum in MethodF478CBCE of Class4B22C10F is: " + 222.ToString());
    }

    public void MethodC45E83A9()
    {
        Console.WriteLine("Sum in MethodC45E83A9 of Class4B22C10F is: " + 285.ToString());
    }

    public void MethodCF5572C8()
    {
        Console.WriteLine("Sum in MethodCF5572C8 of Class4B22C10F is: " + 212.ToString());
    }

    public void Method4E0F8C1B()
    {
        Console.WriteLine("Sum in Method4E0F8C1B of Class4B22C10F is: " + 275.ToString());
    }

    public void Method51D497ED()
    {
        Console.WriteLine("Sum in Method51D497ED of Class4B22C10F is: " + 216.ToString());
    }

    public void MethodA61EDA35()
    {
        Console.WriteLine("Sum in MethodA61EDA35 of Class4B22C10F is: " + 409.ToString());
    }

    public Class4B22C10F()
    {
    }
}
