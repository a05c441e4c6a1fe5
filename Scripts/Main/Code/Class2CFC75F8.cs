// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class2CFC75F8
{
    public void Method771843A9()
    {
        Console.WriteLine("Sum in Method771843A9 of Class2CFC75F8 is: " + 472.ToString());
    }

    public void Method885745AF()
    {
        Console.WriteLine("Sum in Method885745AF of Class2CFC75F8 is: " + 329.ToString());
    }

    public void Method3D9E3314()
    {
        Console.WriteLine("Sum in Method3D9E3314 of Class2CFC75F8 is: " + 426.ToString());
    }

    public void Method72D73FD5()
    {
        Console.WriteLine("Sum in Method72D73FD5 of Class2CFC75F8 is: " + 459.ToString());
    }

    public Class2CFC75F8()
    {
    }
}
