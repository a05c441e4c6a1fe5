// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassDA0C39D8
{
    public void MethodDF60A43A()
    {
        Console.WriteLine("Sum in MethodDF60A43A of ClassDA0C39D8 is: " + 447.ToString());
    }

    public void Method050B6F12()
    {
        Console.WriteLine("Sum in Method050B6F12 of ClassDA0C39D8 is: " + 303.ToString());
    }

    public void MethodCA8F3241()
    {
        Console.WriteLine("Sum in MethodCA8F3241 of ClassDA0C39D8 is: " + 370.ToString());
    }

    public void Method3B4E0453()
    {
        Console.WriteLine("Sum in Method3B4E0453 of ClassDA0C39D8 is: " + 416.ToString());
    }

    public ClassDA0C39D8()
    {
    }
}
