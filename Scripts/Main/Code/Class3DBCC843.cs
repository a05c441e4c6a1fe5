// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class3DBCC843
{
    public void MethodFE1BF785()
    {
        Console.WriteLine("Sum in MethodFE1BF785 of Class3DBCC843 is: " + 367.ToString());
    }

    public void MethodE324C8D8()
    {
        Console.WriteLine("Sum in MethodE324C8D8 of Class3DBCC843 is: " + 372.ToString());
    }

    public void Method445918E1()
    {
        Console.WriteLine("Sum in Method445918E1 of Class3DBCC843 is: " + 512.ToString());
    }

    public void MethodF35299FA()
    {
        Console.WriteLine("Sum in MethodF35299FA of Class3DBCC843 is: " + 307.ToString());
    }

    public Class3DBCC843()
    {
    }
}
