// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class77C03213
{
    public void Method58B23F82()
    {
        Console.WriteLine("Sum in Method58B23F82 of Class77C03213 is: " + 638.ToString());
    }

    public void Method7E4A65F8()
    {
        Console.WriteLine("Sum in Method7E4A65F8 of Class77C03213 is: " + 283.ToString());
    }

    public void Method7F8D0D86()
    {
        Console.WriteLine("Sum in Method7F8D0D86 of Class77C03213 is: " + 498.ToString());
    }

    public void Method5DB9A02F()
    {
        Console.WriteLine("Sum in Method5DB9A02F of Class77C03213 is: " + 386.ToString());
    }

    public void MethodDE8F36FB()
    {
        Console.WriteLine("Sum in MethodDE8F36FB of Class77C03213 is: " + 281.ToString());
    }

    public void MethodDAB207AE()
    {
        Console.WriteLine("Sum in MethodDAB207AE of Class77C03213 is: " + 193.ToString());
    }

    public Class77C03213()
    {
    }
}
