// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassD30D9492
{
    public void MethodE74F8B67()
    {
        Console.WriteLine("Sum in MethodE74F8B67 of ClassD30D9492 is: " + 472.ToString());
    }

    public void Method12C4283A()
    {
        Console.WriteLine("Sum in Method12C4283A of ClassD30D9492 is: " + 270.ToString());
    }

    public void MethodDC94B8AE()
    {
        Console.WriteLine("Sum in MethodDC94B8AE of ClassD30D9492 is: " + 368.ToString());
    }

    public void Method069F02C3()
    {
        Console.WriteLine("Sum in Method069F02C3 of ClassD30D9492 is: " + 187.ToString());
    }

    public void Method7A5FF122()
    {
        Console.WriteLine("Sum in Method7A5FF122 of ClassD30D9492 is: " + 329.ToString());
    }

    public void Method84A93F7E()
    {
        Console.WriteLine("Sum in Method84A93F7E of ClassD30D9492 is: " + 664.ToString());
    }

    public void Method56A55888()
    {
        Console.WriteLine("Sum in Method56A55888 of ClassD30D9492 is: " + 454.ToString());
    }

    public ClassD30D9492()
    {
    }
}
