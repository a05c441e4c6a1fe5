// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class3022DF7B
{
    public void Method1367B8E0()
    {
        Console.WriteLine("Sum in Method1367B8E0 of Class3022DF7B is: " + 207.ToString());
    }

    public void MethodAE12079E()
    {
        Console.WriteLine("Sum in MethodAE12079E of Class3022DF7B is: " + 467.ToString());
    }

    public void Method0FFA2627()
    {
        Console.WriteLine("Sum in Method0FFA2627 of Class3022DF7B is: " + 405.ToString());
    }

    public Class3022DF7B()
    {
    }
}
