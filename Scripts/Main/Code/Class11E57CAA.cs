// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class11E57CAA
{
    public void MethodFDAD0B8E()
    {
        Console.WriteLine("Sum in MethodFDAD0B8E of Class11E57CAA is: " + 372.ToString());
    }

    public void MethodE67F93F2()
    {
        Console.WriteLine("Sum in MethodE67F93F2 of Class11E57CAA is: " + 234.ToString());
    }

    public void Method554CB954()
    {
        Console.WriteLine("Sum in Method554CB954 of Class11E57CAA is: " + 274.ToString());
    }

    public Class11E57CAA()
    {
    }
}
