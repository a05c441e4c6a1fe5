// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassDFCD1E94
{
    public void Method3151B170()
    {
        Console.WriteLine("Sum in Method3151B170 of ClassDFCD1E94 is: " + 255.ToString());
    }

    public void Method2F2B413E()
    {
        Console.WriteLine("Sum in Method2F2B413E of ClassDFCD1E94 is: " + 250.ToString());
    }

    public void MethodFD867EFA()
    {
        Console.WriteLine("Sum in MethodFD867EFA of ClassDFCD1E94 is: " + 410.ToString());
    }

    public void Method8585E966()
    {
        Console.WriteLine("Sum in Method8585E966 of ClassDFCD1E94 is: " + 423.ToString());
    }

    public void MethodE819F648()
    {
        Console.WriteLine("Sum in MethodE819F648 of ClassDFCD1E94 is: " + 103.ToString());
    }

    public void Method8DBBF400()
    {
        Console.WriteLine("Sum in Method8DBBF400 of ClassDFCD1E94 is: " + 334.ToString());
    }

    public void Method978CD022()
    {
        Console.WriteLine("Sum in Method978CD022 of ClassDFCD1E94 is: " + 699.ToString());
    }

    public ClassDFCD1E94()
    {
    }
}
