// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class3615798A
{
    public void MethodCB388F81()
    {
        Console.WriteLine("Sum in MethodCB388F81 of Class3615798A is: " + 407.ToString());
    }

    public void Method2A7D2186()
    {
        Console.WriteLine("Sum in Method2A7D2186 of Class3615798A is: " + 529.ToString());
    }

    public void Method948AE29D()
    {
        Console.WriteLine("Sum in Method948AE29D of Class3615798A is: " + 459.ToString());
    }

    public void Method9BF2E739()
    {
        Console.WriteLine("Sum in Method9BF2E739 of Class3615798A is: " + 264.ToString());
    }

    public Class3615798A()
    {
    }
}
