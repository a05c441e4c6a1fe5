// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class25B7EE2C
{
    public void MethodD78BDB24()
    {
        Console.WriteLine("Sum in MethodD78BDB24 of Class25B7EE2C is: " + 423.ToString());
    }

    public void Method1C645DF8()
    {
        Console.WriteLine("Sum in Method1C645DF8 of Class25B7EE2C is: " + 349.ToString());
    }

    public void MethodD41E7036()
    {
        Console.WriteLine("Sum in MethodD41E7036 of Class25B7EE2C is: " + 417.ToString());
    }

    public void MethodE74C9BD0()
    {
        Console.WriteLine("Sum in MethodE74C9BD0 of Class25B7EE2C is: " + 462.ToString());
    }

    public void Method7B578447()
    {
        Console.WriteLine("Sum in Method7B578447 of Class25B7EE2C is: " + 379.ToString());
    }

    public void Method70458902()
    {
        Console.WriteLine("Sum in Method70458902 of Class25B7EE2C is: " + 539.ToString());
    }

    public void MethodC94053D8()
    {
        Console.WriteLine("Sum in MethodC94053D8 of Class25B7EE2C is: " + 201.ToString());
    }

    public Class25B7EE2C()
    {
    }
}
