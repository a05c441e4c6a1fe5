// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class3B64BF43
{
    public void Method534389DE()
    {
        Console.WriteLine("Sum in Method534389DE of Class3B64BF43 is: " + 348.ToString());
    }

    public void MethodC4A5F900()
    {
        Console.WriteLine("Sum in MethodC4A5F900 of Class3B64BF43 is: " + 338.ToString());
    }

    public void MethodD0C41B09()
    {
        Console.WriteLine("Sum in MethodD0C41B09 of Class3B64BF43 is: " + 238.ToString());
    }

    public Class3B64BF43()
    {
    }
}
