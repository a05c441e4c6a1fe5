// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7E46E6BD
{
    public void MethodCE54DE2D()
    {
        Console.WriteLine("Sum in MethodCE54DE2D of Class7E46E6BD is: " + 272.ToString());
    }

    public void MethodF873FDA2()
    {
        Console.WriteLine("Sum in MethodF873FDA2 of Class7E46E6BD is: " + 331.ToString());
    }

    public void MethodC356049E()
    {
        Console.WriteLine("Sum in MethodC356049E of Class7E46E6BD is: " + 278.ToString());
    }

    public void Method9B1AFC08()
    {
        Console.WriteLine("Sum in Method9B1AFC08 of Class7E46E6BD is: " + 416.ToString());
    }

    public Class7E46E6BD()
    {
    }
}
