// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class61B10E07
{
    public void Method52AB2866()
    {
        Console.WriteLine("Sum in Method52AB2866 of Class61B10E07 is: " + 131.ToString());
    }

    public void Method993F0744()
    {
        Console.WriteLine("Sum in Method993F0744 of Class61B10E07 is: " + 343.ToString());
    }

    public void Method60C64F23()
    {
        Console.WriteLine("Sum in Method60C64F23 of Class61B10E07 is: " + 274.ToString());
    }

    public Class61B10E07()
    {
    }
}
