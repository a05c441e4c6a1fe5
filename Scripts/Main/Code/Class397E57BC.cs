// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class397E57BC
{
    public void Method07836322()
    {
        Console.WriteLine("Sum in Method07836322 of Class397E57BC is: " + 397.ToString());
    }

    public void Method0DC3432E()
    {
        Console.WriteLine("Sum in Method0DC3432E of Class397E57BC is: " + 369.ToString());
    }

    public void Method67F7EC62()
    {
        Console.WriteLine("Sum in Method67F7EC62 of Class397E57BC is: " + 563.ToString());
    }

    public void Method22261D61()
    {
        Console.WriteLine("Sum in Method22261D61 of Class397E57BC is: " + 517.ToString());
    }

    public Class397E57BC()
    {
    }
}
