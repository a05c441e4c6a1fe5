// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassAF013C54
{
    public void Method0976C87E()
    {
        Console.WriteLine("Sum in Method0976C87E of ClassAF013C54 is: " + 428.ToString());
    }

    public void Method70AFAA53()
    {
        Console.WriteLine("Sum in Method70AFAA53 of ClassAF013C54 is: " + 235.ToString());
    }

    public void Method537DC710()
    {
        Console.WriteLine("Sum in Method537DC710 of ClassAF013C54 is: " + 375.ToString());
    }

    public void Method0AA8E516()
    {
        Console.WriteLine("Sum in Method0AA8E516 of ClassAF013C54 is: " + 358.ToString());
    }

    public void Method816D61DC()
    {
        Console.WriteLine("Sum in Method816D61DC of ClassAF013C54 is: " + 310.ToString());
    }

    public void MethodED847687()
    {
        Console.WriteLine("Sum in MethodED847687 of ClassAF013C54 is: " + 250.ToString());
    }

    public void MethodDA16348C()
    {
        Console.WriteLine("Sum in MethodDA16348C of ClassAF013C54 is: " + 266.ToString());
    }

    public ClassAF013C54()
    {
    }
}
