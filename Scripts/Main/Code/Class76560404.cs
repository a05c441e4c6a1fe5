// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class76560404
{
    public void MethodC58BFFC3()
    {
        Console.WriteLine("Sum in MethodC58BFFC3 of Class76560404 is: " + 185.ToString());
    }

    public void Method18131965()
    {
        Console.WriteLine("Sum in Method18131965 of Class76560404 is: " + 401.ToString());
    }

    public void Method495B9471()
    {
        Console.WriteLine("Sum in Method495B9471 of Class76560404 is: " + 340.ToString());
    }

    public void MethodDD67C379()
    {
        Console.WriteLine("Sum in MethodDD67C379 of Class76560404 is: " + 165.ToString());
    }

    public Class76560404()
    {
    }
}
