// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class5551500D
{
    public void Method4F309522()
    {
        Console.WriteLine("Sum in Method4F309522 of Class5551500D is: " + 330.ToString());
    }

    public void MethodCA16E029()
    {
        Console.WriteLine("Sum in MethodCA16E029 of Class5551500D is: " + 344.ToString());
    }

    public void Method3860D654()
    {
        Console.WriteLine("Sum in Method3860D654 of Class5551500D is: " + 358.ToString());
    }

    public void Method91D55D1A()
    {
        Console.WriteLine("Sum in Method91D55D1A of Class5551500D is: " + 402.ToString());
    }

    public Class5551500D()
    {
    }
}
