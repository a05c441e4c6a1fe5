// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class716C6CDD
{
    public void MethodBDFF5ADD()
    {
        Console.WriteLine("Sum in MethodBDFF5ADD of Class716C6CDD is: " + 368.ToString());
    }

    public void Method2251ECBC()
    {
        Console.WriteLine("Sum in Method2251ECBC of Class716C6CDD is: " + 641.ToString());
    }

    public void MethodD961BFB2()
    {
        Console.WriteLine("Sum in MethodD961BFB2 of Class716C6CDD is: " + 305.ToString());
    }

    public void Method3B936FA8()
    {
        Console.WriteLine("Sum in Method3B936FA8 of Class716C6CDD is: " + 467.ToString());
    }

    public Class716C6CDD()
    {
    }
}
