// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class8B1C291E
{
    public void Method10825397()
    {
        Console.WriteLine("Sum in Method10825397 of Class8B1C291E is: " + 380.ToString());
    }

    public void Method3779B0FC()
    {
        Console.WriteLine("Sum in Method3779B0FC of Class8B1C291E is: " + 384.ToString());
    }

    public void MethodB6496044()
    {
        Console.WriteLine("Sum in MethodB6496044 of Class8B1C291E is: " + 420.ToString());
    }

    public void MethodEF911993()
    {
        Console.WriteLine("Sum in MethodEF911993 of Class8B1C291E is: " + 218.ToString());
    }

    public void Method013E1FB8()
    {
        Console.WriteLine("Sum in Method013E1FB8 of Class8B1C291E is: " + 397.ToString());
    }

    public void MethodF88CBDFF()
    {
        Console.WriteLine("Sum in MethodF88CBDFF of Class8B1C291E is: " + 466.ToString());
    }

    public void Method753FD595()
    {
        Console.WriteLine("Sum in Method753FD595 of Class8B1C291E is: " + 297.ToString());
    }

    public Class8B1C291E()
    {
    }
}
