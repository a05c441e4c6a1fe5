// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class42DB2A2F
{
    public void Method280FD2C9()
    {
        Console.WriteLine("Sum in Method280FD2C9 of Class42DB2A2F is: " + 219.ToString());
    }

    public void Method6A327A2F()
    {
        Console.WriteLine("Sum in Method6A327A2F of Class42DB2A2F is: " + 431.ToString());
    }

    public void Method795807D1()
    {
        Console.WriteLine("Sum in Method795807D1 of Class42DB2A2F is: " + 281.ToString());
    }

    public Class42DB2A2F()
    {
    }
}
