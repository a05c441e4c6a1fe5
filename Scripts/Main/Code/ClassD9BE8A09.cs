// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassD9BE8A09
{
    public void Method79ABA4C5()
    {
        Console.WriteLine("Sum in Method79ABA4C5 of ClassD9BE8A09 is: " + 407.ToString());
    }

    public void MethodFE98CB5F()
    {
        Console.WriteLine("Sum in MethodFE98CB5F of ClassD9BE8A09 is: " + 287.ToString());
    }

    public void MethodA7188799()
    {
        Console.WriteLine("Sum in MethodA7188799 of ClassD9BE8A09 is: " + 504.ToString());
    }

    public void Method3F73CB9D()
    {
        Console.WriteLine("Sum in Method3F73CB9D of ClassD9BE8A09 is: " + 338.ToString());
    }

    public ClassD9BE8A09()
    {
    }
}
