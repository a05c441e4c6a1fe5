// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class061DBD21
{
    public void Method21614131()
    {
        Console.WriteLine("Sum in Method21614131 of Class061DBD21 is: " + 476.ToString());
    }

    public void Method9A455845()
    {
        Console.WriteLine("Sum in Method9A455845 of Class061DBD21 is: " + 171.ToString());
    }

    public void Method4C4F9895()
    {
        Console.WriteLine("Sum in Method4C4F9895 of Class061DBD21 is: " + 371.ToString());
    }

    public void MethodF9EC80BB()
    {
        Console.WriteLine("Sum in MethodF9EC80BB of Class061DBD21 is: " + 132.ToString());
    }

    public Class061DBD21()
    {
    }
}
