// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class70FB6A9F
{
    public void MethodE33743EB()
    {
        Console.WriteLine("Sum in MethodE33743EB of Class70FB6A9F is: " + 338.ToString());
    }

    public void Method29C94D01()
    {
        Console.WriteLine("Sum in Method29C94D01 of Class70FB6A9F is: " + 433.ToString());
    }

    public void Method70C0CB94()
    {
        Console.WriteLine("Sum in Method70C0CB94 of Class70FB6A9F is: " + 368.ToString());
    }

    public void Method8BCDB684()
    {
        Console.WriteLine("Sum in Method8BCDB684 of Class70FB6A9F is: " + 351.ToString());
    }

    public Class70FB6A9F()
    {
    }
}
