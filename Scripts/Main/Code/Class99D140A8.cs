// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class99D140A8
{
    public void Method06C63804()
    {
        Console.WriteLine("Sum in Method06C63804 of Class99D140A8 is: " + 322.ToString());
    }

    public void Method67D73A82()
    {
        Console.WriteLine("Sum in Method67D73A82 of Class99D140A8 is: " + 372.ToString());
    }

    public void Method82565501()
    {
        Console.WriteLine("Sum in Method82565501 of Class99D140A8 is: " + 295.ToString());
    }

    public void Method61DC0AB8()
    {
        Console.WriteLine("Sum in Method61DC0AB8 of Class99D140A8 is: " + 282.ToString());
    }

    public Class99D140A8()
    {
    }
}
