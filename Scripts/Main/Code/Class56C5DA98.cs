// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class56C5DA98
{
    public void Method3B26C1B9()
    {
        Console.WriteLine("Sum in Method3B26C1B9 of Class56C5DA98 is: " + 367.ToString());
    }

    public void MethodF8E16F58()
    {
        Console.WriteLine("Sum in MethodF8E16F58 of Class56C5DA98 is: " + 269.ToString());
    }

    public void Method6CA440D2()
    {
        Console.WriteLine("Sum in Method6CA440D2 of Class56C5DA98 is: " + 336.ToString());
    }

    public void Method92A9B0F9()
    {
        Console.WriteLine("Sum in Method92A9B0F9 of Class56C5DA98 is: " + 278.ToString());
    }

    public Class56C5DA98()
    {
    }
}
