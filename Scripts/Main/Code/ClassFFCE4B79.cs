// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassFFCE4B79
{
    public void MethodAB4C27E6()
    {
        Console.WriteLine("Sum in MethodAB4C27E6 of ClassFFCE4B79 is: " + 464.ToString());
    }

    public void Method8C27F639()
    {
        Console.WriteLine("Sum in Method8C27F639 of ClassFFCE4B79 is: " + 418.ToString());
    }

    public void Method854A942F()
    {
        Console.WriteLine("Sum in Method854A942F of ClassFFCE4B79 is: " + 702.ToString());
    }

    public void Method09F4FBD5()
    {
        Console.WriteLine("Sum in Method09F4FBD5 of ClassFFCE4B79 is: " + 354.ToString());
    }

    public void Method6B9FC0BD()
    {
        Console.WriteLine("Sum in Method6B9FC0BD of ClassFFCE4B79 is: " + 172.ToString());
    }

    public ClassFFCE4B79()
    {
    }
}
