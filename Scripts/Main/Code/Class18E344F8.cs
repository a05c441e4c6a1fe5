// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class18E344F8
{
    public void Method44CEE42D()
    {
        Console.WriteLine("Sum in Method44CEE42D of Class18E344F8 is: " + 398.ToString());
    }

    public void Method752EF465()
    {
        Console.WriteLine("Sum in Method752EF465 of Class18E344F8 is: " + 258.ToString());
    }

    public void MethodAAF3CD27()
    {
        Console.WriteLine("Sum in MethodAAF3CD27 of Class18E344F8 is: " + 370.ToString());
    }

    public void Method56AF3063()
    {
        Console.WriteLine("Sum in Method56AF3063 of Class18E344F8 is: " + 504.ToString());
    }

    public void Method746D949A()
    {
        Console.WriteLine("Sum in Method746D949A of Class18E344F8 is: " + 553.ToString());
    }

    public Class18E344F8()
    {
    }
}
