// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class5E267392
{
    public void MethodB713DB33()
    {
        Console.WriteLine("Sum in MethodB713DB33 of Class5E267392 is: " + 674.ToString());
    }

    public void Method906944FE()
    {
        Console.WriteLine("Sum in Method906944FE of Class5E267392 is: " + 157.ToString());
    }

    public void Method18E759CB()
    {
        Console.WriteLine("Sum in Method18E759CB of Class5E267392 is: " + 327.ToString());
    }

    public void MethodF8E2F3D2()
    {
        Console.WriteLine("Sum in MethodF8E2F3D2 of Class5E267392 is: " + 434.ToString());
    }

    public void Method764F91AD()
    {
        Console.WriteLine("Sum in Method764F91AD of Class5E267392 is: " + 209.ToString());
    }

    public Class5E267392()
    {
    }
}
