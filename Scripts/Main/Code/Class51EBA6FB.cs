// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class51EBA6FB
{
    public void Method531B3A58()
    {
        Console.WriteLine("Sum in Method531B3A58 of Class51EBA6FB is: " + 329.ToString());
    }

    public void Method6F510394()
    {
        Console.WriteLine("Sum in Method6F510394 of Class51EBA6FB is: " + 190.ToString());
    }

    public void Method6C2BBBA3()
    {
        Console.WriteLine("Sum in Method6C2BBBA3 of Class51EBA6FB is: " + 386.ToString());
    }

    public void Method2F4A416C()
    {
        Console.WriteLine("Sum in Method2F4A416C of Class51EBA6FB is: " + 467.ToString());
    }

    public void Method130A0105()
    {
        Console.WriteLine("Sum in Method130A0105 of Class51EBA6FB is: " + 353.ToString());
    }

    public void MethodCDEA307E()
    {
        Console.WriteLine("Sum in MethodCDEA307E of Class51EBA6FB is: " + 332.ToString());
    }

    public Class51EBA6FB()
    {
    }
}
