// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassBA0C04A3
{
    public void Method1AB6D597()
    {
        Console.WriteLine("Sum in Method1AB6D597 of ClassBA0C04A3 is: " + 108.ToString());
    }

    public void MethodBFC3E9E5()
    {
        Console.WriteLine("Sum in MethodBFC3E9E5 of ClassBA0C04A3 is: " + 182.ToString());
    }

    public void Method285CDA39()
    {
        Console.WriteLine("Sum in Method285CDA39 of ClassBA0C04A3 is: " + 403.ToString());
    }

    public void MethodBDFCC5C2()
    {
        Console.WriteLine("Sum in MethodBDFCC5C2 of ClassBA0C04A3 is: " + 166.ToString());
    }

    public ClassBA0C04A3()
    {
    }
}
