// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1C6FE282
{
    public void Method85E5ABB9()
    {
        Console.WriteLine("Sum in Method85E5ABB9 of Class1C6FE282 is: " + 454.ToString());
    }

    public void MethodA148EE33()
    {
        Console.WriteLine("Sum in MethodA148EE33 of Class1C6FE282 is: " + 418.ToString());
    }

    public void Method7208AF08()
    {
        Console.WriteLine("Sum in Method7208AF08 of Class1C6FE282 is: " + 385.ToString());
    }

    public void Method844A282C()
    {
        Console.WriteLine("Sum in Method844A282C of Class1C6FE282 is: " + 368.ToString());
    }

    public void Method821C5982()
    {
        Console.WriteLine("Sum in Method821C5982 of Class1C6FE282 is: " + 323.ToString());
    }

    public void Method162C2144()
    {
        Console.WriteLine("Sum in Method162C2144 of Class1C6FE282 is: " + 358.ToString());
    }

    public Class1C6FE282()
    {
    }
}
