// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE7A4ECCB
{
    public void Method4510BE33()
    {
        Console.WriteLine("Sum in Method4510BE33 of ClassE7A4ECCB is: " + 270.ToString());
    }

    public void MethodC21B2020()
    {
        Console.WriteLine("Sum in MethodC21B2020 of ClassE7A4ECCB is: " + 423.ToString());
    }

    public void MethodA534318B()
    {
        Console.WriteLine("Sum in MethodA534318B of ClassE7A4ECCB is: " + 319.ToString());
    }

    public ClassE7A4ECCB()
    {
    }
}
