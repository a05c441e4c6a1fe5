// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassF364C93B
{
    public void MethodA33906C3()
    {
        Console.WriteLine("Sum in MethodA33906C3 of ClassF364C93B is: " + 399.ToString());
    }

    public void Method3AEDFAB0()
    {
        Console.WriteLine("Sum in Method3AEDFAB0 of ClassF364C93B is: " + 278.ToString());
    }

    public void MethodD7A042E2()
    {
        Console.WriteLine("Sum in MethodD7A042E2 of ClassF364C93B is: " + 548.ToString());
    }

    public void Method6C38240E()
    {
        Console.WriteLine("Sum in Method6C38240E of ClassF364C93B is: " + 424.ToString());
    }

    public ClassF364C93B()
    {
    }
}
