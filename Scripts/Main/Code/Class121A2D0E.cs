// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class121A2D0E
{
    public void MethodCFB20982()
    {
        Console.WriteLine("Sum in MethodCFB20982 of Class121A2D0E is: " + 392.ToString());
    }

    public void Method29FAC8CA()
    {
        Console.WriteLine("Sum in Method29FAC8CA of Class121A2D0E is: " + 301.ToString());
    }

    public void Method93A59546()
    {
        Console.WriteLine("Sum in Method93A59546 of Class121A2D0E is: " + 219.ToString());
    }

    public void Method6323EF06()
    {
        Console.WriteLine("Sum in Method6323EF06 of Class121A2D0E is: " + 275.ToString());
    }

    public Class121A2D0E()
    {
    }
}
