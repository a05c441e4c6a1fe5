// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA3694DF0
{
    public void Method34282412()
    {
        Console.WriteLine("Sum in Method34282412 of ClassA3694DF0 is: " + 332.ToString());
    }

    public void Method3F59BD4D()
    {
        Console.WriteLine("Sum in Method3F59BD4D of ClassA3694DF0 is: " + 416.ToString());
    }

    public void Method4E6C8BD1()
    {
        Console.WriteLine("Sum in Method4E6C8BD1 of ClassA3694DF0 is: " + 428.ToString());
    }

    public void Method8A00EF3A()
    {
        Console.WriteLine("Sum in Method8A00EF3A of ClassA3694DF0 is: " + 247.ToString());
    }

    public void Method987B9031()
    {
        Console.WriteLine("Sum in Method987B9031 of ClassA3694DF0 is: " + 336.ToString());
    }

    public void MethodA7D760DF()
    {
        Console.WriteLine("Sum in MethodA7D760DF of ClassA3694DF0 is: " + 371.ToString());
    }

    public ClassA3694DF0()
    {
    }
}
