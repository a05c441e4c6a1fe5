// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassF9766BBE
{
    public void Method1BD1C6B5()
    {
        Console.WriteLine("Sum in Method1BD1C6B5 of ClassF9766BBE is: " + 357.ToString());
    }

    public void Method6149E959()
    {
        Console.WriteLine("Sum in Method6149E959 of ClassF9766BBE is: " + 415.ToString());
    }

    public void MethodC17A8672()
    {
        Console.WriteLine("Sum in MethodC17A8672 of ClassF9766BBE is: " + 408.ToString());
    }

    public void Method7F11EB67()
    {
        Console.WriteLine("Sum in Method7F11EB67 of ClassF9766BBE is: " + 389.ToString());
    }

    public ClassF9766BBE()
    {
    }
}
