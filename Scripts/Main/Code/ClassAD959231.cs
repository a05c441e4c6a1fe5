// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassAD959231
{
    public void MethodD6649730()
    {
        Console.WriteLine("Sum in MethodD6649730 of ClassAD959231 is: " + 434.ToString());
    }

    public void MethodEA67DCFB()
    {
        Console.WriteLine("Sum in MethodEA67DCFB of ClassAD959231 is: " + 324.ToString());
    }

    public void Method709A89F5()
    {
        Console.WriteLine("Sum in Method709A89F5 of ClassAD959231 is: " + 297.ToString());
    }

    public void Method10DBD974()
    {
        Console.WriteLine("Sum in Method10DBD974 of ClassAD959231 is: " + 330.ToString());
    }

    public void MethodB1E6BF84()
    {
        Console.WriteLine("Sum in MethodB1E6BF84 of ClassAD959231 is: " + 298.ToString());
    }

    public void Method752A906F()
    {
        Console.WriteLine("Sum in Method752A906F of ClassAD959231 is: " + 324.ToString());
    }

    public void MethodE106075F()
    {
        Console.WriteLine("Sum in MethodE106075F of ClassAD959231 is: " + 573.ToString());
    }

    public ClassAD959231()
    {
    }
}
