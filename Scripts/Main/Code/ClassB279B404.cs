// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB279B404
{
    public void Method39793E03()
    {
        Console.WriteLine("Sum in Method39793E03 of ClassB279B404 is: " + 438.ToString());
    }

    public void Method74FBFA78()
    {
        Console.WriteLine("Sum in Method74FBFA78 of ClassB279B404 is: " + 401.ToString());
    }

    public void MethodF409DBD5()
    {
        Console.WriteLine("Sum in MethodF409DBD5 of ClassB279B404 is: " + 511.ToString());
    }

    public void MethodA72A76D9()
    {
        Console.WriteLine("Sum in MethodA72A76D9 of ClassB279B404 is: " + 265.ToString());
    }

    public ClassB279B404()
    {
    }
}
