// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassDA694247
{
    public void Method83F57BAD()
    {
        Console.WriteLine("Sum in Method83F57BAD of ClassDA694247 is: " + 322.ToString());
    }

    public void Method2218B74F()
    {
        Console.WriteLine("Sum in Method2218B74F of ClassDA694247 is: " + 340.ToString());
    }

    public void MethodAD09FAA7()
    {
        Console.WriteLine("Sum in MethodAD09FAA7 of ClassDA694247 is: " + 454.ToString());
    }

    public void MethodF71BCC48()
    {
        Console.WriteLine("Sum in MethodF71BCC48 of ClassDA694247 is: " + 418.ToString());
    }

    public void MethodA7DB043B()
    {
        Console.WriteLine("Sum in MethodA7DB043B of ClassDA694247 is: " + 539.ToString());
    }

    public void Method0C50E975()
    {
        Console.WriteLine("Sum in Method0C50E975 of ClassDA694247 is: " + 339.ToString());
    }

    public void Method88554824()
    {
        Console.WriteLine("Sum in Method88554824 of ClassDA694247 is: " + 384.ToString());
    }

    public ClassDA694247()
    {
    }
}
