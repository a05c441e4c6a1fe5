// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA82DE74B
{
    public void Method0A0C8A67()
    {
        Console.WriteLine("Sum in Method0A0C8A67 of ClassA82DE74B is: " + 349.ToString());
    }

    public void Method464E9617()
    {
        Console.WriteLine("Sum in Method464E9617 of ClassA82DE74B is: " + 323.ToString());
    }

    public void Method2DB6F415()
    {
        Console.WriteLine("Sum in Method2DB6F415 of ClassA82DE74B is: " + 406.ToString());
    }

    public ClassA82DE74B()
    {
    }
}
