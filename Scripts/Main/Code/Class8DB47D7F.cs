// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class8DB47D7F
{
    public void Method7AFBDFFB()
    {
        Console.WriteLine("Sum in Method7AFBDFFB of Class8DB47D7F is: " + 481.ToString());
    }

    public void MethodAE0C38C5()
    {
        Console.WriteLine("Sum in MethodAE0C38C5 of Class8DB47D7F is: " + 380.ToString());
    }

    public void Method26D3139A()
    {
        Console.WriteLine("Sum in Method26D3139A of Class8DB47D7F is: " + 332.ToString());
    }

    public void Method5774FBF7()
    {
        Console.WriteLine("Sum in Method5774FBF7 of Class8DB47D7F is: " + 385.ToString());
    }

    public void MethodE3A89601()
    {
        Console.WriteLine("Sum in MethodE3A89601 of Class8DB47D7F is: " + 340.ToString());
    }

    public Class8DB47D7F()
    {
    }
}
