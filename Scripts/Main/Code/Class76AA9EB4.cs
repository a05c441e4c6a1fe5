// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class76AA9EB4
{
    public void Method2349994F()
    {
        Console.WriteLine("Sum in Method2349994F of Class76AA9EB4 is: " + 385.ToString());
    }

    public void MethodDBECE831()
    {
        Console.WriteLine("Sum in MethodDBECE831 of Class76AA9EB4 is: " + 194.ToString());
    }

    public void MethodA4740295()
    {
        Console.WriteLine("Sum in MethodA4740295 of Class76AA9EB4 is: " + 441.ToString());
    }

    public void MethodC7D81F86()
    {
        Console.WriteLine("Sum in MethodC7D81F86 of Class76AA9EB4 is: " + 404.ToString());
    }

    public void Method3F7A1C64()
    {
        Console.WriteLine("Sum in Method3F7A1C64 of Class76AA9EB4 is: " + 417.ToString());
    }

    public void MethodF94A870A()
    {
        Console.WriteLine("Sum in MethodF94A870A of Class76AA9EB4 is: " + 459.ToString());
    }

    public Class76AA9EB4()
    {
    }
}
