// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassBF4862C2
{
    public void MethodDE813754()
    {
        Console.WriteLine("Sum in MethodDE813754 of ClassBF4862C2 is: " + 331.ToString());
    }

    public void Method2A30EFA7()
    {
        Console.WriteLine("Sum in Method2A30EFA7 of ClassBF4862C2 is: " + 224.ToString());
    }

    public void Method8EF2BACB()
    {
        Console.WriteLine("Sum in Method8EF2BACB of ClassBF4862C2 is: " + 427.ToString());
    }

    public void MethodD8A2F28D()
    {
        Console.WriteLine("Sum in MethodD8A2F28D of ClassBF4862C2 is: " + 323.ToString());
    }

    public void Method1F49A030()
    {
        Console.WriteLine("Sum in Method1F49A030 of ClassBF4862C2 is: " + 457.ToString());
    }

    public ClassBF4862C2()
    {
    }
}
