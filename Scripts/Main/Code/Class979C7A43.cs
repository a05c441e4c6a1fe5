// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class979C7A43
{
    public void Method6C91B20B()
    {
        Console.WriteLine("Sum in Method6C91B20B of Class979C7A43 is: " + 587.ToString());
    }

    public void Method95005497()
    {
        Console.WriteLine("Sum in Method95005497 of Class979C7A43 is: " + 315.ToString());
    }

    public void Method783292AA()
    {
        Console.WriteLine("Sum in Method783292AA of Class979C7A43 is: " + 381.ToString());
    }

    public void Method157463B1()
    {
        Console.WriteLine("Sum in Method157463B1 of Class979C7A43 is: " + 458.ToString());
    }

    public void Method69ECD70D()
    {
        Console.WriteLine("Sum in Method69ECD70D of Class979C7A43 is: " + 334.ToString());
    }

    public void Method84DC7731()
    {
        Console.WriteLine("Sum in Method84DC7731 of Class979C7A43 is: " + 559.ToString());
    }

    public Class979C7A43()
    {
    }
}
