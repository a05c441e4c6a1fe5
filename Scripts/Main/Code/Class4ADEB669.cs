// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class4ADEB669
{
    public void Method4B41D250()
    {
        Console.WriteLine("Sum in Method4B41D250 of Class4ADEB669 is: " + 359.ToString());
    }

    public void Method092620F4()
    {
        Console.WriteLine("Sum in Method092620F4 of Class4ADEB669 is: " + 216.ToString());
    }

    public void MethodBBBF0A33()
    {
        Console.WriteLine("Sum in MethodBBBF0A33 of Class4ADEB669 is: " + 280.ToString());
    }

    public void Method47F75A5E()
    {
        Console.WriteLine("Sum in Method47F75A5E of Class4ADEB669 is: " + 497.ToString());
    }

    public Class4ADEB669()
    {
    }
}
