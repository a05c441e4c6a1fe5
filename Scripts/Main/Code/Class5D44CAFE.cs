// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class5D44CAFE
{
    public void MethodA596EACD()
    {
        Console.WriteLine("Sum in MethodA596EACD of Class5D44CAFE is: " + 344.ToString());
    }

    public void MethodAAC8D12B()
    {
        Console.WriteLine("Sum in MethodAAC8D12B of Class5D44CAFE is: " + 285.ToString());
    }

    public void MethodF4D2DE7A()
    {
        Console.WriteLine("Sum in MethodF4D2DE7A of Class5D44CAFE is: " + 390.ToString());
    }

    public void Method7F035342()
    {
        Console.WriteLine("Sum in Method7F035342 of Class5D44CAFE is: " + 286.ToString());
    }

    public void Method0C94A38D()
    {
        Console.WriteLine("Sum in Method0C94A38D of Class5D44CAFE is: " + 324.ToString());
    }

    public void Method9021E2B9()
    {
        Console.WriteLine("Sum in Method9021E2B9 of Class5D44CAFE is: " + 271.ToString());
    }

    public void MethodF6E1B053()
    {
        Console.WriteLine("Sum in MethodF6E1B053 of Class5D44CAFE is: " + 309.ToString());
    }

    public Class5D44CAFE()
    {
    }
}
