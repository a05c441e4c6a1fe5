// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class8D2C8FC3
{
    public void MethodE0ABD5D8()
    {
        Console.WriteLine("Sum in MethodE0ABD5D8 of Class8D2C8FC3 is: " + 350.ToString());
    }

    public void Method30648098()
    {
        Console.WriteLine("Sum in Method30648098 of Class8D2C8FC3 is: " + 179.ToString());
    }

    public void Method86D78572()
    {
        Console.WriteLine("Sum in Method86D78572 of Class8D2C8FC3 is: " + 347.ToString());
    }

    public void MethodB8D09613()
    {
        Console.WriteLine("Sum in MethodB8D09613 of Class8D2C8FC3 is: " + 388.ToString());
    }

    public void Method8EDCFE72()
    {
        Console.WriteLine("Sum in Method8EDCFE72 of Class8D2C8FC3 is: " + 154.ToString());
    }

    public void Method7E9BCCF6()
    {
        Console.WriteLine("Sum in Method7E9BCCF6 of Class8D2C8FC3 is: " + 273.ToString());
    }

    public Class8D2C8FC3()
    {
    }
}
