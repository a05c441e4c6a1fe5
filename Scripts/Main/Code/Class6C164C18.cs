// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class6C164C18
{
    public void Method51C3F394()
    {
        Console.WriteLine("Sum in Method51C3F394 of Class6C164C18 is: " + 276.ToString());
    }

    public void MethodC9CC4F23()
    {
        Console.WriteLine("Sum in MethodC9CC4F23 of Class6C164C18 is: " + 421.ToString());
    }

    public void MethodE2283C41()
    {
        Console.WriteLine("Sum in MethodE2283C41 of Class6C164C18 is: " + 592.ToString());
    }

    public void Method97137946()
    {
        Console.WriteLine("Sum in Method97137946 of Class6C164C18 is: " + 329.ToString());
    }

    public Class6C164C18()
    {
    }
}
