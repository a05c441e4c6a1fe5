// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7B86A1EB
{
    public void Method21E9BD97()
    {
        Console.WriteLine("Sum in Method21E9BD97 of Class7B86A1EB is: " + 477.ToString());
    }

    public void Method875311B8()
    {
        Console.WriteLine("Sum in Method875311B8 of Class7B86A1EB is: " + 313.ToString());
    }

    public void Method5A2A8F35()
    {
        Console.WriteLine("Sum in Method5A2A8F35 of Class7B86A1EB is: " + 672.ToString());
    }

    public Class7B86A1EB()
    {
    }
}
