// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassD1AD699F
{
    public void Method830239ED()
    {
        Console.WriteLine("Sum in Method830239ED of ClassD1AD699F is: " + 310.ToString());
    }

    public void Method5520CF84()
    {
        Console.WriteLine("Sum in Method5520CF84 of ClassD1AD699F is: " + 375.ToString());
    }

    public void Method0BE83D1B()
    {
        Console.WriteLine("Sum in Method0BE83D1B of ClassD1AD699F is: " + 414.ToString());
    }

    public ClassD1AD699F()
    {
    }
}
