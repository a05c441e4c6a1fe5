// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA04A5EB1
{
    public void Method3AA569E3()
    {
        Console.WriteLine("Sum in Method3AA569E3 of ClassA04A5EB1 is: " + 613.ToString());
    }

    public void Method13349181()
    {
        Console.WriteLine("Sum in Method13349181 of ClassA04A5EB1 is: " + 352.ToString());
    }

    public void Method0021AFA5()
    {
        Console.WriteLine("Sum in Method0021AFA5 of ClassA04A5EB1 is: " + 353.ToString());
    }

    public void Method100B8AD9()
    {
        Console.WriteLine("Sum in Method100B8AD9 of ClassA04A5EB1 is: " + 280.ToString());
    }

    public void Method95FD9986()
    {
        Console.WriteLine("Sum in Method95FD9986 of ClassA04A5EB1 is: " + 296.ToString());
    }

    public void Method00FCC365()
    {
        Console.WriteLine("Sum in Method00FCC365 of ClassA04A5EB1 is: " + 359.ToString());
    }

    public ClassA04A5EB1()
    {
    }
}
