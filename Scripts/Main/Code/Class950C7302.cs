// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class950C7302
{
    public void MethodFEE947E9()
    {
        Console.WriteLine("Sum in MethodFEE947E9 of Class950C7302 is: " + 433.ToString());
    }

    public void Method098760DF()
    {
        Console.WriteLine("Sum in Method098760DF of Class950C7302 is: " + 220.ToString());
    }

    public void Method3863F741()
    {
        Console.WriteLine("Sum in Method3863F741 of Class950C7302 is: " + 542.ToString());
    }

    public void MethodA75993F3()
    {
        Console.WriteLine("Sum in MethodA75993F3 of Class950C7302 is: " + 349.ToString());
    }

    public void MethodA9FA9D71()
    {
        Console.WriteLine("Sum in MethodA9FA9D71 of Class950C7302 is: " + 436.ToString());
    }

    public Class950C7302()
    {
    }
}
