// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassBFF5FF57
{
    public void Method627117F5()
    {
        Console.WriteLine("Sum in Method627117F5 of ClassBFF5FF57 is: " + 583.ToString());
    }

    public void MethodC9C7CB1A()
    {
        Console.WriteLine("Sum in MethodC9C7CB1A of ClassBFF5FF57 is: " + 217.ToString());
    }

    public void Method41EC0701()
    {
        Console.WriteLine("Sum in Method41EC0701 of ClassBFF5FF57 is: " + 417.ToString());
    }

    public void Method9C745139()
    {
        Console.WriteLine("Sum in Method9C745139 of ClassBFF5FF57 is: " + 504.ToString());
    }

    public ClassBFF5FF57()
    {
    }
}
