// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA82D5B5D
{
    public void Method598D1FD4()
    {
        Console.WriteLine("Sum in Method598D1FD4 of ClassA82D5B5D is: " + 293.ToString());
    }

    public void MethodFE036FD2()
    {
        Console.WriteLine("Sum in MethodFE036FD2 of ClassA82D5B5D is: " + 399.ToString());
    }

    public void Method088F3866()
    {
        Console.WriteLine("Sum in Method088F3866 of ClassA82D5B5D is: " + 347.ToString());
    }

    public void Method2E8E0A9D()
    {
        Console.WriteLine("Sum in Method2E8E0A9D of ClassA82D5B5D is: " + 380.ToString());
    }

    public void Method2BB8349F()
    {
        Console.WriteLine("Sum in Method2BB8349F of ClassA82D5B5D is: " + 281.ToString());
    }

    public void Method34610C0B()
    {
        Console.WriteLine("Sum in Method34610C0B of ClassA82D5B5D is: " + 316.ToString());
    }

    public void Method708E5096()
    {
        Console.WriteLine("Sum in Method708E5096 of ClassA82D5B5D is: " + 436.ToString());
    }

    public ClassA82D5B5D()
    {
    }
}
