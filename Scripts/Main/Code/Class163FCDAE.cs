// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class163FCDAE
{
    public void MethodBDDF9C0E()
    {
        Console.WriteLine("Sum in MethodBDDF9C0E of Class163FCDAE is: " + 530.ToString());
    }

    public void Method222302DE()
    {
        Console.WriteLine("Sum in Method222302DE of Class163FCDAE is: " + 424.ToString());
    }

    public void Method88357398()
    {
        Console.WriteLine("Sum in Method88357398 of Class163FCDAE is: " + 341.ToString());
    }

    public void Method0F78EB6E()
    {
        Console.WriteLine("Sum in Method0F78EB6E of Class163FCDAE is: " + 226.ToString());
    }

    public void Method79476E33()
    {
        Console.WriteLine("Sum in Method79476E33 of Class163FCDAE is: " + 524.ToString());
    }

    public Class163FCDAE()
    {
    }
}
