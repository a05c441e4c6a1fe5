// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class8676E299
{
    public void Method38F776F3()
    {
        Console.WriteLine("Sum in Method38F776F3 of Class8676E299 is: " + 389.ToString());
    }

    public void Method4B54D4BE()
    {
        Console.WriteLine("Sum in Method4B54D4BE of Class8676E299 is: " + 285.ToString());
    }

    public void Method6BC02FFA()
    {
        Console.WriteLine("Sum in Method6BC02FFA of Class8676E299 is: " + 151.ToString());
    }

    public void Method09408ECB()
    {
        Console.WriteLine("Sum in Method09408ECB of Class8676E299 is: " + 428.ToString());
    }

    public void Method21C7782E()
    {
        Console.WriteLine("Sum in Method21C7782E of Class8676E299 is: " + 347.ToString());
    }

    public Class8676E299()
    {
    }
}
