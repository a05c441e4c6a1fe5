// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class99BFA302
{
    public void Method7EB8B071()
    {
        Console.WriteLine("Sum in Method7EB8B071 of Class99BFA302 is: " + 241.ToString());
    }

    public void MethodF12D54EC()
    {
        Console.WriteLine("Sum in MethodF12D54EC of Class99BFA302 is: " + 417.ToString());
    }

    public void Method806A9DEE()
    {
        Console.WriteLine("Sum in Method806A9DEE of Class99BFA302 is: " + 308.ToString());
    }

    public void Method332EA21B()
    {
        Console.WriteLine("Sum in Method332EA21B of Class99BFA302 is: " + 337.ToString());
    }

    public void MethodBF9DFBCC()
    {
        Console.WriteLine("Sum in MethodBF9DFBCC of Class99BFA302 is: " + 88.ToString());
    }

    public void Method0F94A3A3()
    {
        Console.WriteLine("Sum in Method0F94A3A3 of Class99BFA302 is: " + 243.ToString());
    }

    public Class99BFA302()
    {
    }
}
