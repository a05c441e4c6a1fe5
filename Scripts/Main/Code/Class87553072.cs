// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class87553072
{
    public void Method6691511E()
    {
        Console.WriteLine("Sum in Method6691511E of Class87553072 is: " + 453.ToString());
    }

    public void Method1E0D8638()
    {
        Console.WriteLine("Sum in Method1E0D8638 of Class87553072 is: " + 199.ToString());
    }

    public void MethodE587029C()
    {
        Console.WriteLine("Sum in MethodE587029C of Class87553072 is: " + 465.ToString());
    }

    public void MethodE4E55A09()
    {
        Console.WriteLine("Sum in MethodE4E55A09 of Class87553072 is: " + 242.ToString());
    }

    public void MethodCB3DA2E4()
    {
        Console.WriteLine("Sum in MethodCB3DA2E4 of Class87553072 is: " + 263.ToString());
    }

    public void Method3688F78A()
    {
        Console.WriteLine("Sum in Method3688F78A of Class87553072 is: " + 390.ToString());
    }

    public void MethodE474A004()
    {
        Console.WriteLine("Sum in MethodE474A004 of Class87553072 is: " + 385.ToString());
    }

    public Class87553072()
    {
    }
}
