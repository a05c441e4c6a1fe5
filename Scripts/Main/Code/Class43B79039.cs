// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class43B79039
{
    public void Method668A867B()
    {
        Console.WriteLine("Sum in Method668A867B of Class43B79039 is: " + 525.ToString());
    }

    public void Method52AE7933()
    {
        Console.WriteLine("Sum in Method52AE7933 of Class43B79039 is: " + 508.ToString());
    }

    public void MethodD3F4FDCA()
    {
        Console.WriteLine("Sum in MethodD3F4FDCA of Class43B79039 is: " + 414.ToString());
    }

    public void MethodBFF83566()
    {
        Console.WriteLine("Sum in MethodBFF83566 of Class43B79039 is: " + 331.ToString());
    }

    public void Method2B48256C()
    {
        Console.WriteLine("Sum in Method2B48256C of Class43B79039 is: " + 502.ToString());
    }

    public Class43B79039()
    {
    }
}
