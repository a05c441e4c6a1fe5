// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE57D8875
{
    public void Method394168D9()
    {
        Console.WriteLine("Sum in Method394168D9 of ClassE57D8875 is: " + 476.ToString());
    }

    public void Method34514954()
    {
        Console.WriteLine("Sum in Method34514954 of ClassE57D8875 is: " + 506.ToString());
    }

    public void Method7DFB560D()
    {
        Console.WriteLine("Sum in Method7DFB560D of ClassE57D8875 is: " + 181.ToString());
    }

    public void MethodBDDD5BE6()
    {
        Console.WriteLine("Sum in MethodBDDD5BE6 of ClassE57D8875 is: " + 393.ToString());
    }

    public void Method5F52E79B()
    {
        Console.WriteLine("Sum in Method5F52E79B of ClassE57D8875 is: " + 486.ToString());
    }

    public void Method048F7D33()
    {
        Console.WriteLine("Sum in Method048F7D33 of ClassE57D8875 is: " + 422.ToString());
    }

    public void MethodEC8D3AF8()
    {
        Console.WriteLine("Sum in MethodEC8D3AF8 of ClassE57D8875 is: " + 460.ToString());
    }

    public ClassE57D8875()
    {
    }
}
