// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class9EFE7D78
{
    public void Method0B1A0B02()
    {
        Console.WriteLine("Sum in Method0B1A0B02 of Class9EFE7D78 is: " + 337.ToString());
    }

    public void Method5B0F4166()
    {
        Console.WriteLine("Sum in Method5B0F4166 of Class9EFE7D78 is: " + 292.ToString());
    }

    public void Method3A056DAC()
    {
        Console.WriteLine("Sum in Method3A056DAC of Class9EFE7D78 is: " + 493.ToString());
    }

    public void Method543E7BFA()
    {
        Console.WriteLine("Sum in Method543E7BFA of Class9EFE7D78 is: " + 353.ToString());
    }

    public void Method121D57DA()
    {
        Console.WriteLine("Sum in Method121D57DA of Class9EFE7D78 is: " + 581.ToString());
    }

    public Class9EFE7D78()
    {
    }
}
