// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class164B238F
{
    public void Method541A97D7()
    {
        Console.WriteLine("Sum in Method541A97D7 of Class164B238F is: " + 472.ToString());
    }

    public void MethodB09B0E03()
    {
        Console.WriteLine("Sum in MethodB09B0E03 of Class164B238F is: " + 372.ToString());
    }

    public void Method7D061C7E()
    {
        Console.WriteLine("Sum in Method7D061C7E of Class164B238F is: " + 552.ToString());
    }

    public Class164B238F()
    {
    }
}
