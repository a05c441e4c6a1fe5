// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassAD4D8DA5
{
    public void MethodE684CC83()
    {
        Console.WriteLine("Sum in MethodE684CC83 of ClassAD4D8DA5 is: " + 460.ToString());
    }

    public void Method870C82C7()
    {
        Console.WriteLine("Sum in Method870C82C7 of ClassAD4D8DA5 is: " + 499.ToString());
    }

    public void Method964159D7()
    {
        Console.WriteLine("Sum in Method964159D7 of ClassAD4D8DA5 is: " + 318.ToString());
    }

    public void MethodA03D25B4()
    {
        Console.WriteLine("Sum in MethodA03D25B4 of ClassAD4D8DA5 is: " + 188.ToString());
    }

    public void Method7B4DCB14()
    {
        Console.WriteLine("Sum in Method7B4DCB14 of ClassAD4D8DA5 is: " + 298.ToString());
    }

    public void MethodE6124AB5()
    {
        Console.WriteLine("Sum in MethodE6124AB5 of ClassAD4D8DA5 is: " + 432.ToString());
    }

    public void MethodA00D437A()
    {
        Console.WriteLine("Sum in MethodA00D437A of ClassAD4D8DA5 is: " + 357.ToString());
    }

    public ClassAD4D8DA5()
    {
    }
}
