// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class39EE6769
{
    public void MethodCE3BB836()
    {
        Console.WriteLine("Sum in MethodCE3BB836 of Class39EE6769 is: " + 216.ToString());
    }

    public void Method9231B2D7()
    {
        Console.WriteLine("Sum in Method9231B2D7 of Class39EE6769 is: " + 398.ToString());
    }

    public void MethodF4B2F5C8()
    {
        Console.WriteLine("Sum in MethodF4B2F5C8 of Class39EE6769 is: " + 417.ToString());
    }

    public void Method52517278()
    {
        Console.WriteLine("Sum in Method52517278 of Class39EE6769 is: " + 547.ToString());
    }

    public void Method57A47C21()
    {
        Console.WriteLine("Sum in Method57A47C21 of Class39EE6769 is: " + 352.ToString());
    }

    public void MethodD25AA50B()
    {
        Console.WriteLine("Sum in MethodD25AA50B of Class39EE6769 is: " + 275.ToString());
    }

    public void Method8FBD2373()
    {
        Console.WriteLine("Sum in Method8FBD2373 of Class39EE6769 is: " + 329.ToString());
    }

    public Class39EE6769()
    {
    }
}
