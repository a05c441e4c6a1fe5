// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class98810F43
{
    public void Method0AD02109()
    {
        Console.WriteLine("Sum in Method0AD02109 of Class98810F43 is: " + 353.ToString());
    }

    public void Method52F51559()
    {
        Console.WriteLine("Sum in Method52F51559 of Class98810F43 is: " + 392.ToString());
    }

    public void MethodD5373588()
    {
        Console.WriteLine("Sum in MethodD5373588 of Class98810F43 is: " + 445.ToString());
    }

    public Class98810F43()
    {
    }
}
