// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassEC76C38D
{
    public void Method1E1E4485()
    {
        Console.WriteLine("Sum in Method1E1E4485 of ClassEC76C38D is: " + 213.ToString());
    }

    public void Method059AA142()
    {
        Console.WriteLine("Sum in Method059AA142 of ClassEC76C38D is: " + 154.ToString());
    }

    public void Method3EC4FBD1()
    {
        Console.WriteLine("Sum in Method3EC4FBD1 of ClassEC76C38D is: " + 548.ToString());
    }

    public void Method2C29D2B4()
    {
        Console.WriteLine("Sum in Method2C29D2B4 of ClassEC76C38D is: " + 331.ToString());
    }

    public void MethodF18E21AF()
    {
        Console.WriteLine("Sum in MethodF18E21AF of ClassEC76C38D is: " + 308.ToString());
    }

    public void Method0F4B235F()
    {
        Console.WriteLine("Sum in Method0F4B235F of ClassEC76C38D is: " + 185.ToString());
    }

    public void Method69C874EC()
    {
        Console.WriteLine("Sum in Method69C874EC of ClassEC76C38D is: " + 639.ToString());
    }

    public ClassEC76C38D()
    {
    }
}
