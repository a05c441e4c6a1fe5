// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class0C31978D
{
    public void Method432F0927()
    {
        Console.WriteLine("Sum in Method432F0927 of Class0C31978D is: " + 317.ToString());
    }

    public void MethodFC8810F5()
    {
        Console.WriteLine("Sum in MethodFC8810F5 of Class0C31978D is: " + 570.ToString());
    }

    public void MethodD45DA7ED()
    {
        Console.WriteLine("Sum in MethodD45DA7ED of Class0C31978D is: " + 377.ToString());
    }

    public void MethodD38DCC17()
    {
        Console.WriteLine("Sum in MethodD38DCC17 of Class0C31978D is: " + 222.ToString());
    }

    public void Method72CBF35A()
    {
        Console.WriteLine("Sum in Method72CBF35A of Class0C31978D is: " + 490.ToString());
    }

    public void Method4235DF44()
    {
        Console.WriteLine("Sum in Method4235DF44 of Class0C31978D is: " + 420.ToString());
    }

    public Class0C31978D()
    {
    }
}
