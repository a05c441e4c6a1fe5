// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassBD1359A1
{
    public void Method672B2015()
    {
        Console.WriteLine("Sum in Method672B2015 of ClassBD1359A1 is: " + 257.ToString());
    }

    public void Method1D0530B9()
    {
        Console.WriteLine("Sum in Method1D0530B9 of ClassBD1359A1 is: " + 522.ToString());
    }

    public void Method26019C8D()
    {
        Console.WriteLine("Sum in Method26019C8D of ClassBD1359A1 is: " + 519.ToString());
    }

    public void Method9E647732()
    {
        Console.WriteLine("Sum in Method9E647732 of ClassBD1359A1 is: " + 241.ToString());
    }

    public void Method4D5DF78D()
    {
        Console.WriteLine("Sum in Method4D5DF78D of ClassBD1359A1 is: " + 244.ToString());
    }

    public void MethodB94CC8E0()
    {
        Console.WriteLine("Sum in MethodB94CC8E0 of ClassBD1359A1 is: " + 275.ToString());
    }

    public ClassBD1359A1()
    {
    }
}
