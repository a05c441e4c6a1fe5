// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE770F366
{
    public void Method7E9634A3()
    {
        Console.WriteLine("Sum in Method7E9634A3 of ClassE770F366 is: " + 387.ToString());
    }

    public void Method13D4D7DD()
    {
        Console.WriteLine("Sum in Method13D4D7DD of ClassE770F366 is: " + 350.ToString());
    }

    public void Method20201EA2()
    {
        Console.WriteLine("Sum in Method20201EA2 of ClassE770F366 is: " + 400.ToString());
    }

    public ClassE770F366()
    {
    }
}
