// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class6E72EB9E
{
    public void Method124B81CE()
    {
        Console.WriteLine("Sum in Method124B81CE of Class6E72EB9E is: " + 461.ToString());
    }

    public void MethodC5F63F27()
    {
        Console.WriteLine("Sum in MethodC5F63F27 of Class6E72EB9E is: " + 273.ToString());
    }

    public void MethodE5818384()
    {
        Console.WriteLine("Sum in MethodE5818384 of Class6E72EB9E is: " + 399.ToString());
    }

    public Class6E72EB9E()
    {
    }
}
