// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class8371153E
{
    public void MethodDB274C2B()
    {
        Console.WriteLine("Sum in MethodDB274C2B of Class8371153E is: " + 438.ToString());
    }

    public void Method1FB81D7E()
    {
        Console.WriteLine("Sum in Method1FB81D7E of Class8371153E is: " + 358.ToString());
    }

    public void MethodC75FB826()
    {
        Console.WriteLine("Sum in MethodC75FB826 of Class8371153E is: " + 357.ToString());
    }

    public void MethodF92390F0()
    {
        Console.WriteLine("Sum in MethodF92390F0 of Class8371153E is: " + 334.ToString());
    }

    public void Method5FE547BB()
    {
        Console.WriteLine("Sum in Method5FE547BB of Class8371153E is: " + 344.ToString());
    }

    public Class8371153E()
    {
    }
}
