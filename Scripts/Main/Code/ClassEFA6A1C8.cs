// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassEFA6A1C8
{
    public void Method2CC7D6E6()
    {
        Console.WriteLine("Sum in Method2CC7D6E6 of ClassEFA6A1C8 is: " + 373.ToString());
    }

    public void Method5A76B546()
    {
        Console.WriteLine("Sum in Method5A76B546 of ClassEFA6A1C8 is: " + 217.ToString());
    }

    public void MethodF45CF6C6()
    {
        Console.WriteLine("Sum in MethodF45CF6C6 of ClassEFA6A1C8 is: " + 427.ToString());
    }

    public void Method0B518634()
    {
        Console.WriteLine("Sum in Method0B518634 of ClassEFA6A1C8 is: " + 168.ToString());
    }

    public void MethodABDFE798()
    {
        Console.WriteLine("Sum in MethodABDFE798 of ClassEFA6A1C8 is: " + 249.ToString());
    }

    public ClassEFA6A1C8()
    {
    }
}
