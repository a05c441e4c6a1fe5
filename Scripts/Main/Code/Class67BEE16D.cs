// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class67BEE16D
{
    public void MethodCF9CEF16()
    {
        Console.WriteLine("Sum in MethodCF9CEF16 of Class67BEE16D is: " + 390.ToString());
    }

    public void Method24C70C41()
    {
        Console.WriteLine("Sum in Method24C70C41 of Class67BEE16D is: " + 347.ToString());
    }

    public void Method9932129F()
    {
        Console.WriteLine("Sum in Method9932129F of Class67BEE16D is: " + 450.ToString());
    }

    public void Method99E3E6D9()
    {
        Console.WriteLine("Sum in Method99E3E6D9 of Class67BEE16D is: " + 283.ToString());
    }

    public void MethodF18DDB8D()
    {
        Console.WriteLine("Sum in MethodF18DDB8D of Class67BEE16D is: " + 286.ToString());
    }

    public void Method7CF56F03()
    {
        Console.WriteLine("Sum in Method7CF56F03 of Class67BEE16D is: " + 284.ToString());
    }

    public Class67BEE16D()
    {
    }
}
