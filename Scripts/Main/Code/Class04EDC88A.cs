// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class04EDC88A
{
    public void MethodE25A0CA8()
    {
        Console.WriteLine("Sum in MethodE25A0CA8 of Class04EDC88A is: " + 334.ToString());
    }

    public void MethodD5BF8064()
    {
        Console.WriteLine("Sum in MethodD5BF8064 of Class04EDC88A is: " + 444.ToString());
    }

    public void Method7DF92782()
    {
        Console.WriteLine("Sum in Method7DF92782 of Class04EDC88A is: " + 567.ToString());
    }

    public void Method182B1B83()
    {
        Console.WriteLine("Sum in Method182B1B83 of Class04EDC88A is: " + 345.ToString());
    }

    public void MethodE6620C9E()
    {
        Console.WriteLine("Sum in MethodE6620C9E of Class04EDC88A is: " + 375.ToString());
    }

    public void Method1DEF225B()
    {
        Console.WriteLine("Sum in Method1DEF225B of Class04EDC88A is: " + 296.ToString());
    }

    public Class04EDC88A()
    {
    }
}
