// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class59B00B53
{
    public void Method8B0E88C3()
    {
        Console.WriteLine("Sum in Method8B0E88C3 of Class59B00B53 is: " + 388.ToString());
    }

    public void Method5C0ACCB5()
    {
        Console.WriteLine("Sum in Method5C0ACCB5 of Class59B00B53 is: " + 625.ToString());
    }

    public void MethodB4DE761B()
    {
        Console.WriteLine("Sum in MethodB4DE761B of Class59B00B53 is: " + 607.ToString());
    }

    public void MethodDF8F12B9()
    {
        Console.WriteLine("Sum in MethodDF8F12B9 of Class59B00B53 is: " + 325.ToString());
    }

    public void Method1855D233()
    {
        Console.WriteLine("Sum in Method1855D233 of Class59B00B53 is: " + 377.ToString());
    }

    public void Method7C57D0C7()
    {
        Console.WriteLine("Sum in Method7C57D0C7 of Class59B00B53 is: " + 327.ToString());
    }

    public void Method6363998D()
    {
        Console.WriteLine("Sum in Method6363998D of Class59B00B53 is: " + 525.ToString());
    }

    public Class59B00B53()
    {
    }
}
