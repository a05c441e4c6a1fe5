// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassDB5FC2A4
{
    public void Method8A49D3EC()
    {
        Console.WriteLine("Sum in Method8A49D3EC of ClassDB5FC2A4 is: " + 246.ToString());
    }

    public void Method9A785E07()
    {
        Console.WriteLine("Sum in Method9A785E07 of ClassDB5FC2A4 is: " + 477.ToString());
    }

    public void Method23821E9C()
    {
        Console.WriteLine("Sum in Method23821E9C of ClassDB5FC2A4 is: " + 391.ToString());
    }

    public ClassDB5FC2A4()
    {
    }
}
