// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassEC459E4E
{
    public void Method7BCBCDAB()
    {
        Console.WriteLine("Sum in Method7BCBCDAB of ClassEC459E4E is: " + 283.ToString());
    }

    public void Method56FE4E4E()
    {
        Console.WriteLine("Sum in Method56FE4E4E of ClassEC459E4E is: " + 504.ToString());
    }

    public void Method84620556()
    {
        Console.WriteLine("Sum in Method84620556 of ClassEC459E4E is: " + 482.ToString());
    }

    public void Method6140DEF0()
    {
        Console.WriteLine("Sum in Method6140DEF0 of ClassEC459E4E is: " + 377.ToString());
    }

    public void Method1456FF16()
    {
        Console.WriteLine("Sum in Method1456FF16 of ClassEC459E4E is: " + 494.ToString());
    }

    public void MethodC6986826()
    {
        Console.WriteLine("Sum in MethodC6986826 of ClassEC459E4E is: " + 393.ToString());
    }

    public void Method32C9C7F8()
    {
        Console.WriteLine("Sum in Method32C9C7F8 of ClassEC459E4E is: " + 618.ToString());
    }

    public ClassEC459E4E()
    {
    }
}
