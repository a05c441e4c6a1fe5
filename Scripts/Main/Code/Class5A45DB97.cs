// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class5A45DB97
{
    public void Method11B37AA0()
    {
        Console.WriteLine("Sum in Method11B37AA0 of Class5A45DB97 is: " + 186.ToString());
    }

    public void MethodE5EEE869()
    {
        Console.WriteLine("Sum in MethodE5EEE869 of Class5A45DB97 is: " + 453.ToString());
    }

    public void Method58C49AD8()
    {
        Console.WriteLine("Sum in Method58C49AD8 of Class5A45DB97 is: " + 359.ToString());
    }

    public void Method48621C37()
    {
        Console.WriteLine("Sum in Method48621C37 of Class5A45DB97 is: " + 200.ToString());
    }

    public Class5A45DB97()
    {
    }
}
