// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassAB5D7915
{
    public void Method0568C82E()
    {
        Console.WriteLine("Sum in Method0568C82E of ClassAB5D7915 is: " + 290.ToString());
    }

    public void Method68DC1E52()
    {
        Console.WriteLine("Sum in Method68DC1E52 of ClassAB5D7915 is: " + 488.ToString());
    }

    public void Method89965983()
    {
        Console.WriteLine("Sum in Method89965983 of ClassAB5D7915 is: " + 269.ToString());
    }

    public void Method85FCB721()
    {
        Console.WriteLine("Sum in Method85FCB721 of ClassAB5D7915 is: " + 420.ToString());
    }

    public void Method852B57A4()
    {
        Console.WriteLine("Sum in Method852B57A4 of ClassAB5D7915 is: " + 510.ToString());
    }

    public void Method7B8C5BD9()
    {
        Console.WriteLine("Sum in Method7B8C5BD9 of ClassAB5D7915 is: " + 133.ToString());
    }

    public void Method8CD7F983()
    {
        Console.WriteLine("Sum in Method8CD7F983 of ClassAB5D7915 is: " + 283.ToString());
    }

    public ClassAB5D7915()
    {
    }
}
