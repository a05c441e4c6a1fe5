// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC3A1E2EF
{
    public void Method65FEE13D()
    {
        Console.WriteLine("Sum in Method65FEE13D of ClassC3A1E2EF is: " + 318.ToString());
    }

    public void MethodDFB603EB()
    {
        Console.WriteLine("Sum in MethodDFB603EB of ClassC3A1E2EF is: " + 432.ToString());
    }

    public void Method581E5489()
    {
        Console.WriteLine("Sum in Method581E5489 of ClassC3A1E2EF is: " + 336.ToString());
    }

    public void MethodA33B1CD5()
    {
        Console.WriteLine("Sum in MethodA33B1CD5 of ClassC3A1E2EF is: " + 424.ToString());
    }

    public void Method98E196AE()
    {
        Console.WriteLine("Sum in Method98E196AE of ClassC3A1E2EF is: " + 190.ToString());
    }

    public void Method1C0818DF()
    {
        Console.WriteLine("Sum in Method1C0818DF of ClassC3A1E2EF is: " + 377.ToString());
    }

    public void Method75DC3717()
    {
        Console.WriteLine("Sum in Method75DC3717 of ClassC3A1E2EF is: " + 184.ToString());
    }

    public ClassC3A1E2EF()
    {
    }
}
