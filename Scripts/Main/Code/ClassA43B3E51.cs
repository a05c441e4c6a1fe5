// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA43B3E51
{
    public void MethodBFABF6A9()
    {
        Console.WriteLine("Sum in MethodBFABF6A9 of ClassA43B3E51 is: " + 385.ToString());
    }

    public void Method405E894C()
    {
        Console.WriteLine("Sum in Method405E894C of ClassA43B3E51 is: " + 365.ToString());
    }

    public void MethodE6DF6026()
    {
        Console.WriteLine("Sum in MethodE6DF6026 of ClassA43B3E51 is: " + 443.ToString());
    }

    public void Method764EF517()
    {
        Console.WriteLine("Sum in Method764EF517 of ClassA43B3E51 is: " + 401.ToString());
    }

    public void MethodCD4A1C63()
    {
        Console.WriteLine("Sum in MethodCD4A1C63 of ClassA43B3E51 is: " + 481.ToString());
    }

    public ClassA43B3E51()
    {
    }
}
