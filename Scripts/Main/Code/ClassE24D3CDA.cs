// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE24D3CDA
{
    public void Method0A09AC53()
    {
        Console.WriteLine("Sum in Method0A09AC53 of ClassE24D3CDA is: " + 484.ToString());
    }

    public void Method7CE8B18E()
    {
        Console.WriteLine("Sum in Method7CE8B18E of ClassE24D3CDA is: " + 494.ToString());
    }

    public void Method4E5CF59A()
    {
        Console.WriteLine("Sum in Method4E5CF59A of ClassE24D3CDA is: " + 261.ToString());
    }

    public ClassE24D3CDA()
    {
    }
}
