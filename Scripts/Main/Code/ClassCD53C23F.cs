// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassCD53C23F
{
    public void Method027C9794()
    {
        Console.WriteLine("Sum in Method027C9794 of ClassCD53C23F is: " + 329.ToString());
    }

    public void MethodBAE60AA9()
    {
        Console.WriteLine("Sum in MethodBAE60AA9 of ClassCD53C23F is: " + 467.ToString());
    }

    public void Method6865E714()
    {
        Console.WriteLine("Sum in Method6865E714 of ClassCD53C23F is: " + 240.ToString());
    }

    public void Method83E0FAF0()
    {
        Console.WriteLine("Sum in Method83E0FAF0 of ClassCD53C23F is: " + 423.ToString());
    }

    public void Method12D462AB()
    {
        Console.WriteLine("Sum in Method12D462AB of ClassCD53C23F is: " + 418.ToString());
    }

    public void MethodB2213D0D()
    {
        Console.WriteLine("Sum in MethodB2213D0D of ClassCD53C23F is: " + 304.ToString());
    }

    public ClassCD53C23F()
    {
    }
}
