// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class4B92F2AC
{
    public void MethodFF069765()
    {
        Console.WriteLine("Sum in MethodFF069765 of Class4B92F2AC is: " + 282.ToString());
    }

    public void MethodA54CDA7C()
    {
        Console.WriteLine("Sum in MethodA54CDA7C of Class4B92F2AC is: " + 345.ToString());
    }

    public void MethodF4982693()
    {
        Console.WriteLine("Sum in MethodF4982693 of Class4B92F2AC is: " + 371.ToString());
    }

    public void MethodFC190831()
    {
        Console.WriteLine("Sum in MethodFC190831 of Class4B92F2AC is: " + 265.ToString());
    }

    public void Method5F05C06C()
    {
        Console.WriteLine("Sum in Method5F05C06C of Class4B92F2AC is: " + 284.ToString());
    }

    public Class4B92F2AC()
    {
    }
}
