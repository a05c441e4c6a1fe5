// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class9226DEDD
{
    public void Method4BD53473()
    {
        Console.WriteLine("Sum in Method4BD53473 of Class9226DEDD is: " + 390.ToString());
    }

    public void Method6747BD0D()
    {
        Console.WriteLine("Sum in Method6747BD0D of Class9226DEDD is: " + 485.ToString());
    }

    public void Method5EE13FEF()
    {
        Console.WriteLine("Sum in Method5EE13FEF of Class9226DEDD is: " + 411.ToString());
    }

    public void Method50DE859C()
    {
        Console.WriteLine("Sum in Method50DE859C of Class9226DEDD is: " + 257.ToString());
    }

    public void MethodE9DC81F5()
    {
        Console.WriteLine("Sum in MethodE9DC81F5 of Class9226DEDD is: " + 415.ToString());
    }

    public void Method6836005C()
    {
        Console.WriteLine("Sum in Method6836005C of Class9226DEDD is: " + 317.ToString());
    }

    public Class9226DEDD()
    {
    }
}
