// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class205E8811
{
    public void Method01A3A0AB()
    {
        Console.WriteLine("Sum in Method01A3A0AB of Class205E8811 is: " + 371.ToString());
    }

    public void MethodF269A1E7()
    {
        Console.WriteLine("Sum in MethodF269A1E7 of Class205E8811 is: " + 428.ToString());
    }

    public void Method780E10FC()
    {
        Console.WriteLine("Sum in Method780E10FC of Class205E8811 is: " + 476.ToString());
    }

    public void Method9B5BA5D2()
    {
        Console.WriteLine("Sum in Method9B5BA5D2 of Class205E8811 is: " + 286.ToString());
    }

    public void Method46DFADB3()
    {
        Console.WriteLine("Sum in Method46DFADB3 of Class205E8811 is: " + 218.ToString());
    }

    public Class205E8811()
    {
    }
}
