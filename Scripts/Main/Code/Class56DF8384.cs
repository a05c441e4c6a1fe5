// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class56DF8384
{
    public void Method55A7B9D0()
    {
        Console.WriteLine("Sum in Method55A7B9D0 of Class56DF8384 is: " + 275.ToString());
    }

    public void Method56C48E50()
    {
        Console.WriteLine("Sum in Method56C48E50 of Class56DF8384 is: " + 663.ToString());
    }

    public void Method06C0B00E()
    {
        Console.WriteLine("Sum in Method06C0B00E of Class56DF8384 is: " + 278.ToString());
    }

    public Class56DF8384()
    {
    }
}
