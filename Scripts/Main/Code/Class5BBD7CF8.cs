// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class5BBD7CF8
{
    public void Method30DF48D1()
    {
        Console.WriteLine("Sum in Method30DF48D1 of Class5BBD7CF8 is: " + 455.ToString());
    }

    public void Method331D5201()
    {
        Console.WriteLine("Sum in Method331D5201 of Class5BBD7CF8 is: " + 310.ToString());
    }

    public void MethodF166BA32()
    {
        Console.WriteLine("Sum in MethodF166BA32 of Class5BBD7CF8 is: " + 256.ToString());
    }

    public void MethodA3F02291()
    {
        Console.WriteLine("Sum in MethodA3F02291 of Class5BBD7CF8 is: " + 489.ToString());
    }

    public void Method802C7558()
    {
        Console.WriteLine("Sum in Method802C7558 of Class5BBD7CF8 is: " + 331.ToString());
    }

    public Class5BBD7CF8()
    {
    }
}
