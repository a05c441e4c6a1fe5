// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE6FC4F01
{
    public void Method68A93B3A()
    {
        Console.WriteLine("Sum in Method68A93B3A of ClassE6FC4F01 is: " + 290.ToString());
    }

    public void Method4FC2959A()
    {
        Console.WriteLine("Sum in Method4FC2959A of ClassE6FC4F01 is: " + 335.ToString());
    }

    public void Method054A96BB()
    {
        Console.WriteLine("Sum in Method054A96BB of ClassE6FC4F01 is: " + 559.ToString());
    }

    public void MethodED7E49F5()
    {
        Console.WriteLine("Sum in MethodED7E49F5 of ClassE6FC4F01 is: " + 252.ToString());
    }

    public ClassE6FC4F01()
    {
    }
}
