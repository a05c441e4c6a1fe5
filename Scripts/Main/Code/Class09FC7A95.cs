// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class09FC7A95
{
    public void Method4CA6197E()
    {
        Console.WriteLine("Sum in Method4CA6197E of Class09FC7A95 is: " + 376.ToString());
    }

    public void Method6036B971()
    {
        Console.WriteLine("Sum in Method6036B971 of Class09FC7A95 is: " + 404.ToString());
    }

    public void MethodAD2624F5()
    {
        Console.WriteLine("Sum in MethodAD2624F5 of Class09FC7A95 is: " + 543.ToString());
    }

    public Class09FC7A95()
    {
    }
}
