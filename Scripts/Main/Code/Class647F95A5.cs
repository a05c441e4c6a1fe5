// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class647F95A5
{
    public void MethodFA445E06()
    {
        Console.WriteLine("Sum in MethodFA445E06 of Class647F95A5 is: " + 638.ToString());
    }

    public void Method93E52FD1()
    {
        Console.WriteLine("Sum in Method93E52FD1 of Class647F95A5 is: " + 96.ToString());
    }

    public void MethodB1692A6C()
    {
        Console.WriteLine("Sum in MethodB1692A6C of Class647F95A5 is: " + 281.ToString());
    }

    public void MethodCCC89218()
    {
        Console.WriteLine("Sum in MethodCCC89218 of Class647F95A5 is: " + 529.ToString());
    }

    public void Method7151C5D7()
    {
        Console.WriteLine("Sum in Method7151C5D7 of Class647F95A5 is: " + 336.ToString());
    }

    public void Method1BB07B9E()
    {
        Console.WriteLine("Sum in Method1BB07B9E of Class647F95A5 is: " + 395.ToString());
    }

    public Class647F95A5()
    {
    }
}
