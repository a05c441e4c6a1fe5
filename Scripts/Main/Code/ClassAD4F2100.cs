// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassAD4F2100
{
    public void Method57A9A3CA()
    {
        Console.WriteLine("Sum in Method57A9A3CA of ClassAD4F2100 is: " + 408.ToString());
    }

    public void MethodFB366C81()
    {
        Console.WriteLine("Sum in MethodFB366C81 of ClassAD4F2100 is: " + 185.ToString());
    }

    public void MethodEC607A5F()
    {
        Console.WriteLine("Sum in MethodEC607A5F of ClassAD4F2100 is: " + 419.ToString());
    }

    public void Method26564564()
    {
        Console.WriteLine("Sum in Method26564564 of ClassAD4F2100 is: " + 573.ToString());
    }

    public ClassAD4F2100()
    {
    }
}
