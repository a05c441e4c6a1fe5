// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class4DB32348
{
    public void MethodB69A651E()
    {
        Console.WriteLine("Sum in MethodB69A651E of Class4DB32348 is: " + 108.ToString());
    }

    public void MethodB87D8217()
    {
        Console.WriteLine("Sum in MethodB87D8217 of Class4DB32348 is: " + 188.ToString());
    }

    public void MethodF032AE2A()
    {
        Console.WriteLine("Sum in MethodF032AE2A of Class4DB32348 is: " + 327.ToString());
    }

    public void MethodCAF4E9EF()
    {
        Console.WriteLine("Sum in MethodCAF4E9EF of Class4DB32348 is: " + 455.ToString());
    }

    public Class4DB32348()
    {
    }
}
