// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class608A6E18
{
    public void MethodA30CE485()
    {
        Console.WriteLine("Sum in MethodA30CE485 of Class608A6E18 is: " + 441.ToString());
    }

    public void Method70428C63()
    {
        Console.WriteLine("Sum in Method70428C63 of Class608A6E18 is: " + 436.ToString());
    }

    public void MethodDC99BF7D()
    {
        Console.WriteLine("Sum in MethodDC99BF7D of Class608A6E18 is: " + 475.ToString());
    }

    public void MethodC01C6B8D()
    {
        Console.WriteLine("Sum in MethodC01C6B8D of Class608A6E18 is: " + 281.ToString());
    }

    public void Method1FC045F2()
    {
        Console.WriteLine("Sum in Method1FC045F2 of Class608A6E18 is: " + 495.ToString());
    }

    public void Method58CD2229()
    {
        Console.WriteLine("Sum in Method58CD2229 of Class608A6E18 is: " + 310.ToString());
    }

    public void Method1CA940B3()
    {
        Console.WriteLine("Sum in Method1CA940B3 of Class608A6E18 is: " + 686.ToString());
    }

    public Class608A6E18()
    {
    }
}
