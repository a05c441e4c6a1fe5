// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC38015CA
{
    public void MethodDC84E89E()
    {
        Console.WriteLine("Sum in MethodDC84E89E of ClassC38015CA is: " + 448.ToString());
    }

    public void Method7B9E80CF()
    {
        Console.WriteLine("Sum in Method7B9E80CF of ClassC38015CA is: " + 441.ToString());
    }

    public void MethodE0AC25FD()
    {
        Console.WriteLine("Sum in MethodE0AC25FD of ClassC38015CA is: " + 301.ToString());
    }

    public void Method29617F7D()
    {
        Console.WriteLine("Sum in Method29617F7D of ClassC38015CA is: " + 371.ToString());
    }

    public void MethodB676CD93()
    {
        Console.WriteLine("Sum in MethodB676CD93 of ClassC38015CA is: " + 615.ToString());
    }

    public ClassC38015CA()
    {
    }
}
