// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class6426F08B
{
    public void Method910F8C88()
    {
        Console.WriteLine("Sum in Method910F8C88 of Class6426F08B is: " + 332.ToString());
    }

    public void MethodFB7F5897()
    {
        Console.WriteLine("Sum in MethodFB7F5897 of Class6426F08B is: " + 344.ToString());
    }

    public void Method83031E5B()
    {
        Console.WriteLine("Sum in Method83031E5B of Class6426F08B is: " + 425.ToString());
    }

    public Class6426F08B()
    {
    }
}
