// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class719F7D1E
{
    public void MethodFAADF861()
    {
        Console.WriteLine("Sum in MethodFAADF861 of Class719F7D1E is: " + 462.ToString());
    }

    public void Method3999AAE4()
    {
        Console.WriteLine("Sum in Method3999AAE4 of Class719F7D1E is: " + 260.ToString());
    }

    public void Method5D13A31B()
    {
        Console.WriteLine("Sum in Method5D13A31B of Class719F7D1E is: " + 404.ToString());
    }

    public void MethodB8B039FC()
    {
        Console.WriteLine("Sum in MethodB8B039FC of Class719F7D1E is: " + 393.ToString());
    }

    public void Method9668A514()
    {
        Console.WriteLine("Sum in Method9668A514 of Class719F7D1E is: " + 360.ToString());
    }

    public void Method7FE25BC3()
    {
        Console.WriteLine("Sum in Method7FE25BC3 of Class719F7D1E is: " + 506.ToString());
    }

    public void MethodDB20B3A5()
    {
        Console.WriteLine("Sum in MethodDB20B3A5 of Class719F7D1E is: " + 121.ToString());
    }

    public Class719F7D1E()
    {
    }
}
