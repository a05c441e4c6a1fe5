// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7DC01D95
{
    public void MethodBBD63180()
    {
        Console.WriteLine("Sum in MethodBBD63180 of Class7DC01D95 is: " + 344.ToString());
    }

    public void Method6FDC4E90()
    {
        Console.WriteLine("Sum in Method6FDC4E90 of Class7DC01D95 is: " + 300.ToString());
    }

    public void Method4FEEE7AD()
    {
        Console.WriteLine("Sum in Method4FEEE7AD of Class7DC01D95 is: " + 428.ToString());
    }

    public void MethodDADD0442()
    {
        Console.WriteLine("Sum in MethodDADD0442 of Class7DC01D95 is: " + 326.ToString());
    }

    public void MethodEAE0B2AB()
    {
        Console.WriteLine("Sum in MethodEAE0B2AB of Class7DC01D95 is: " + 478.ToString());
    }

    public void Method3570BEAD()
    {
        Console.WriteLine("Sum in Method3570BEAD of Class7DC01D95 is: " + 635.ToString());
    }

    public void Method1609FD9D()
    {
        Console.WriteLine("Sum in Method1609FD9D of Class7DC01D95 is: " + 493.ToString());
    }

    public Class7DC01D95()
    {
    }
}
