// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class6C8A72B9
{
    public void Method634B75D2()
    {
        Console.WriteLine("Sum in Method634B75D2 of Class6C8A72B9 is: " + 425.ToString());
    }

    public void Method93EE8F10()
    {
        Console.WriteLine("Sum in Method93EE8F10 of Class6C8A72B9 is: " + 374.ToString());
    }

    public void Method439ACBC9()
    {
        Console.WriteLine("Sum in Method439ACBC9 of Class6C8A72B9 is: " + 360.ToString());
    }

    public void Method6244CCBD()
    {
        Console.WriteLine("Sum in Method6244CCBD of Class6C8A72B9 is: " + 320.ToString());
    }

    public void MethodECC5D0FC()
    {
        Console.WriteLine("Sum in MethodECC5D0FC of Class6C8A72B9 is: " + 339.ToString());
    }

    public void Method69D366CF()
    {
        Console.WriteLine("Sum in Method69D366CF of Class6C8A72B9 is: " + 646.ToString());
    }

    public void Method4949A102()
    {
        Console.WriteLine("Sum in Method4949A102 of Class6C8A72B9 is: " + 554.ToString());
    }

    public Class6C8A72B9()
    {
    }
}
