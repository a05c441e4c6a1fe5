// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassBB9E0575
{
    public void Method75A897EC()
    {
        Console.WriteLine("Sum in Method75A897EC of ClassBB9E0575 is: " + 521.ToString());
    }

    public void Method72D825F4()
    {
        Console.WriteLine("Sum in Method72D825F4 of ClassBB9E0575 is: " + 271.ToString());
    }

    public void Method750FA532()
    {
        Console.WriteLine("Sum in Method750FA532 of ClassBB9E0575 is: " + 415.ToString());
    }

    public void MethodA1BE296E()
    {
        Console.WriteLine("Sum in MethodA1BE296E of ClassBB9E0575 is: " + 368.ToString());
    }

    public ClassBB9E0575()
    {
    }
}
