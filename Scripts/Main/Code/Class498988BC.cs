// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class498988BC
{
    public void Method53942A58()
    {
        Console.WriteLine("Sum in Method53942A58 of Class498988BC is: " + 401.ToString());
    }

    public void Method8F4CCE30()
    {
        Console.WriteLine("Sum in Method8F4CCE30 of Class498988BC is: " + 276.ToString());
    }

    public void Method8A3A62B8()
    {
        Console.WriteLine("Sum in Method8A3A62B8 of Class498988BC is: " + 356.ToString());
    }

    public void Method997E1903()
    {
        Console.WriteLine("Sum in Method997E1903 of Class498988BC is: " + 569.ToString());
    }

    public void Method3A951898()
    {
        Console.WriteLine("Sum in Method3A951898 of Class498988BC is: " + 221.ToString());
    }

    public void Method79C8DE4C()
    {
        Console.WriteLine("Sum in Method79C8DE4C of Class498988BC is: " + 357.ToString());
    }

    public Class498988BC()
    {
    }
}
