// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class3CA6C977
{
    public void Method2497D623()
    {
        Console.WriteLine("Sum in Method2497D623 of Class3CA6C977 is: " + 310.ToString());
    }

    public void Method410DE24A()
    {
        Console.WriteLine("Sum in Method410DE24A of Class3CA6C977 is: " + 474.ToString());
    }

    public void MethodAB10EA64()
    {
        Console.WriteLine("Sum in MethodAB10EA64 of Class3CA6C977 is: " + 332.ToString());
    }

    public Class3CA6C977()
    {
    }
}
