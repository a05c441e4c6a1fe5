// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassD2946D3C
{
    public void Method0939EEED()
    {
        Console.WriteLine("Sum in Method0939EEED of ClassD2946D3C is: " + 351.ToString());
    }

    public void MethodDE3FE888()
    {
        Console.WriteLine("Sum in MethodDE3FE888 of ClassD2946D3C is: " + 388.ToString());
    }

    public void Method54228A53()
    {
        Console.WriteLine("Sum in Method54228A53 of ClassD2946D3C is: " + 359.ToString());
    }

    public ClassD2946D3C()
    {
    }
}
