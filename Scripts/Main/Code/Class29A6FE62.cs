// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class29A6FE62
{
    public void Method516D5941()
    {
        Console.WriteLine("Sum in Method516D5941 of Class29A6FE62 is: " + 637.ToString());
    }

    public void Method92E30B23()
    {
        Console.WriteLine("Sum in Method92E30B23 of Class29A6FE62 is: " + 384.ToString());
    }

    public void MethodFE071337()
    {
        Console.WriteLine("Sum in MethodFE071337 of Class29A6FE62 is: " + 331.ToString());
    }

    public Class29A6FE62()
    {
    }
}
