// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7B43CA32
{
    public void Method66066486()
    {
        Console.WriteLine("Sum in Method66066486 of Class7B43CA32 is: " + 579.ToString());
    }

    public void Method6E502571()
    {
        Console.WriteLine("Sum in Method6E502571 of Class7B43CA32 is: " + 277.ToString());
    }

    public void Method85D9F9AB()
    {
        Console.WriteLine("Sum in Method85D9F9AB of Class7B43CA32 is: " + 414.ToString());
    }

    public void Method27E2A69D()
    {
        Console.WriteLine("Sum in Method27E2A69D of Class7B43CA32 is: " + 268.ToString());
    }

    public void MethodF31596CA()
    {
        Console.WriteLine("Sum in MethodF31596CA of Class7B43CA32 is: " + 466.ToString());
    }

    public Class7B43CA32()
    {
    }
}
