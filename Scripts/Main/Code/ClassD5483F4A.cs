// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassD5483F4A
{
    public void Method14C3DAE5()
    {
        Console.WriteLine("Sum in Method14C3DAE5 of ClassD5483F4A is: " + 300.ToString());
    }

    public void MethodBF6BCC37()
    {
        Console.WriteLine("Sum in MethodBF6BCC37 of ClassD5483F4A is: " + 442.ToString());
    }

    public void Method98D6F162()
    {
        Console.WriteLine("Sum in Method98D6F162 of ClassD5483F4A is: " + 384.ToString());
    }

    public void Method9807AD5D()
    {
        Console.WriteLine("Sum in Method9807AD5D of ClassD5483F4A is: " + 432.ToString());
    }

    public ClassD5483F4A()
    {
    }
}
