// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC82E5891
{
    public void Method90A81C3D()
    {
        Console.WriteLine("Sum in Method90A81C3D of ClassC82E5891 is: " + 148.ToString());
    }

    public void MethodF6F93676()
    {
        Console.WriteLine("Sum in MethodF6F93676 of ClassC82E5891 is: " + 292.ToString());
    }

    public void MethodBB5B7EF6()
    {
        Console.WriteLine("Sum in MethodBB5B7EF6 of ClassC82E5891 is: " + 452.ToString());
    }

    public void Method6D0E4CEF()
    {
        Console.WriteLine("Sum in Method6D0E4CEF of ClassC82E5891 is: " + 500.ToString());
    }

    public void MethodCF7558B3()
    {
        Console.WriteLine("Sum in MethodCF7558B3 of ClassC82E5891 is: " + 186.ToString());
    }

    public void Method32FFF8CE()
    {
        Console.WriteLine("Sum in Method32FFF8CE of ClassC82E5891 is: " + 425.ToString());
    }

    public void Method753614FD()
    {
        Console.WriteLine("Sum in Method753614FD of ClassC82E5891 is: " + 290.ToString());
    }

    public ClassC82E5891()
    {
    }
}
