// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class48A7A20D
{
    public void Method69D6F981()
    {
        Console.WriteLine("Sum in Method69D6F981 of Class48A7A20D is: " + 324.ToString());
    }

    public void Method6EBD3CFE()
    {
        Console.WriteLine("Sum in Method6EBD3CFE of Class48A7A20D is: " + 422.ToString());
    }

    public void MethodF86F3921()
    {
        Console.WriteLine("Sum in MethodF86F3921 of Class48A7A20D is: " + 401.ToString());
    }

    public void Method27CB9061()
    {
        Console.WriteLine("Sum in Method27CB9061 of Class48A7A20D is: " + 211.ToString());
    }

    public void MethodE9EA55BD()
    {
        Console.WriteLine("Sum in MethodE9EA55BD of Class48A7A20D is: " + 356.ToString());
    }

    public Class48A7A20D()
    {
    }
}
