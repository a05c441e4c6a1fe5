// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE7C95D3B
{
    public void MethodB01AE322()
    {
        Console.WriteLine("Sum in MethodB01AE322 of ClassE7C95D3B is: " + 373.ToString());
    }

    public void MethodFB6E7312()
    {
        Console.WriteLine("Sum in MethodFB6E7312 of ClassE7C95D3B is: " + 357.ToString());
    }

    public void Method9565B6B9()
    {
        Console.WriteLine("Sum in Method9565B6B9 of ClassE7C95D3B is: " + 373.ToString());
    }

    public void Method3013C166()
    {
        Console.WriteLine("Sum in Method3013C166 of ClassE7C95D3B is: " + 259.ToString());
    }

    public void Method41493D04()
    {
        Console.WriteLine("Sum in Method41493D04 of ClassE7C95D3B is: " + 498.ToString());
    }

    public void Method54ACCA71()
    {
        Console.WriteLine("Sum in Method54ACCA71 of ClassE7C95D3B is: " + 480.ToString());
    }

    public ClassE7C95D3B()
    {
    }
}
