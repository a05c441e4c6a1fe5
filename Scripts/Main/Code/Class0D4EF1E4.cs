// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class0D4EF1E4
{
    public void MethodCE0D6E06()
    {
        Console.WriteLine("Sum in MethodCE0D6E06 of Class0D4EF1E4 is: " + 385.ToString());
    }

    public void Method3A13DC90()
    {
        Console.WriteLine("Sum in Method3A13DC90 of Class0D4EF1E4 is: " + 405.ToString());
    }

    public void Method6372E2E1()
    {
        Console.WriteLine("Sum in Method6372E2E1 of Class0D4EF1E4 is: " + 438.ToString());
    }

    public void Method056E8812()
    {
        Console.WriteLine("Sum in Method056E8812 of Class0D4EF1E4 is: " + 337.ToString());
    }

    public Class0D4EF1E4()
    {
    }
}
