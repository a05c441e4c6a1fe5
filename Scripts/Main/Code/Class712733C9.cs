// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class712733C9
{
    public void Method50E4DFEF()
    {
        Console.WriteLine("Sum in Method50E4DFEF of Class712733C9 is: " + 461.ToString());
    }

    public void MethodF351A3FC()
    {
        Console.WriteLine("Sum in MethodF351A3FC of Class712733C9 is: " + 276.ToString());
    }

    public void Method196D1F89()
    {
        Console.WriteLine("Sum in Method196D1F89 of Class712733C9 is: " + 278.ToString());
    }

    public Class712733C9()
    {
    }
}
