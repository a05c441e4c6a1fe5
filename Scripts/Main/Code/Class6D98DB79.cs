// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class6D98DB79
{
    public void Method73E8A43B()
    {
        Console.WriteLine("Sum in Method73E8A43B of Class6D98DB79 is: " + 601.ToString());
    }

    public void Method4E7CCEC2()
    {
        Console.WriteLine("Sum in Method4E7CCEC2 of Class6D98DB79 is: " + 221.ToString());
    }

    public void Method9B7474F0()
    {
        Console.WriteLine("Sum in Method9B7474F0 of Class6D98DB79 is: " + 351.ToString());
    }

    public void Method32B38E38()
    {
        Console.WriteLine("Sum in Method32B38E38 of Class6D98DB79 is: " + 376.ToString());
    }

    public Class6D98DB79()
    {
    }
}
