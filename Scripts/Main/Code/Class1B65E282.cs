// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1B65E282
{
    public void MethodC5013C0C()
    {
        Console.WriteLine("Sum in MethodC5013C0C of Class1B65E282 is: " + 507.ToString());
    }

    public void MethodED187992()
    {
        Console.WriteLine("Sum in MethodED187992 of Class1B65E282 is: " + 418.ToString());
    }

    public void MethodE05A2A21()
    {
        Console.WriteLine("Sum in MethodE05A2A21 of Class1B65E282 is: " + 535.ToString());
    }

    public void Method8368B201()
    {
        Console.WriteLine("Sum in Method8368B201 of Class1B65E282 is: " + 156.ToString());
    }

    public void MethodE430A01C()
    {
        Console.WriteLine("Sum in MethodE430A01C of Class1B65E282 is: " + 450.ToString());
    }

    public void Method50C1B0E5()
    {
        Console.WriteLine("Sum in Method50C1B0E5 of Class1B65E282 is: " + 431.ToString());
    }

    public Class1B65E282()
    {
    }
}
