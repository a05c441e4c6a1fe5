// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassAADC2CAB
{
    public void Method05819281()
    {
        Console.WriteLine("Sum in Method05819281 of ClassAADC2CAB is: " + 414.ToString());
    }

    public void Method5B85B29A()
    {
        Console.WriteLine("Sum in Method5B85B29A of ClassAADC2CAB is: " + 243.ToString());
    }

    public void Method270E914B()
    {
        Console.WriteLine("Sum in Method270E914B of ClassAADC2CAB is: " + 453.ToString());
    }

    public void Method069C1BD5()
    {
        Console.WriteLine("Sum in Method069C1BD5 of ClassAADC2CAB is: " + 409.ToString());
    }

    public void Method0F24C3E7()
    {
        Console.WriteLine("Sum in Method0F24C3E7 of ClassAADC2CAB is: " + 532.ToString());
    }

    public void MethodAF339CF5()
    {
        Console.WriteLine("Sum in MethodAF339CF5 of ClassAADC2CAB is: " + 334.ToString());
    }

    public ClassAADC2CAB()
    {
    }
}
