// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class18DDB4B9
{
    public void MethodD5DFCFF0()
    {
        Console.WriteLine("Sum in MethodD5DFCFF0 of Class18DDB4B9 is: " + 347.ToString());
    }

    public void MethodA201550C()
    {
        Console.WriteLine("Sum in MethodA201550C of Class18DDB4B9 is: " + 135.ToString());
    }

    public void MethodAA784B40()
    {
        Console.WriteLine("Sum in MethodAA784B40 of Class18DDB4B9 is: " + 410.ToString());
    }

    public Class18DDB4B9()
    {
    }
}
