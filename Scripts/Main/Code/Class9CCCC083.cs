// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class9CCCC083
{
    public void Method0119B447()
    {
        Console.WriteLine("Sum in Method0119B447 of Class9CCCC083 is: " + 489.ToString());
    }

    public void Method8BDDE60A()
    {
        Console.WriteLine("Sum in Method8BDDE60A of Class9CCCC083 is: " + 265.ToString());
    }

    public void MethodC872ABBF()
    {
        Console.WriteLine("Sum in MethodC872ABBF of Class9CCCC083 is: " + 387.ToString());
    }

    public void Method129A4C16()
    {
        Console.WriteLine("Sum in Method129A4C16 of Class9CCCC083 is: " + 230.ToString());
    }

    public Class9CCCC083()
    {
    }
}
