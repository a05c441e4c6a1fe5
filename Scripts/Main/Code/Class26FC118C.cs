// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class26FC118C
{
    public void MethodA76E0A98()
    {
        Console.WriteLine("Sum in MethodA76E0A98 of Class26FC118C is: " + 441.ToString());
    }

    public void MethodCE2B143B()
    {
        Console.WriteLine("Sum in MethodCE2B143B of Class26FC118C is: " + 403.ToString());
    }

    public void Method83A63989()
    {
        Console.WriteLine("Sum in Method83A63989 of Class26FC118C is: " + 405.ToString());
    }

    public void Method5F1E86D9()
    {
        Console.WriteLine("Sum in Method5F1E86D9 of Class26FC118C is: " + 415.ToString());
    }

    public Class26FC118C()
    {
    }
}
