// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class55984535
{
    public void Method43C61775()
    {
        Console.WriteLine("Sum in Method43C61775 of Class55984535 is: " + 460.ToString());
    }

    public void MethodA87B15FB()
    {
        Console.WriteLine("Sum in MethodA87B15FB of Class55984535 is: " + 457.ToString());
    }

    public void Method0104668C()
    {
        Console.WriteLine("Sum in Method0104668C of Class55984535 is: " + 545.ToString());
    }

    public Class55984535()
    {
    }
}
