// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassF3E8B1CB
{
    public void Method01040A4C()
    {
        Console.WriteLine("Sum in Method01040A4C of ClassF3E8B1CB is: " + 508.ToString());
    }

    public void Method3319C730()
    {
        Console.WriteLine("Sum in Method3319C730 of ClassF3E8B1CB is: " + 455.ToString());
    }

    public void MethodAC17C99B()
    {
        Console.WriteLine("Sum in MethodAC17C99B of ClassF3E8B1CB is: " + 361.ToString());
    }

    public void Method20E732AE()
    {
        Console.WriteLine("Sum in Method20E732AE of ClassF3E8B1CB is: " + 357.ToString());
    }

    public void MethodBDAF1E8E()
    {
        Console.WriteLine("Sum in MethodBDAF1E8E of ClassF3E8B1CB is: " + 404.ToString());
    }

    public ClassF3E8B1CB()
    {
    }
}
