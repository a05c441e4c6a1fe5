// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class3EB33169
{
    public void MethodE3E286F8()
    {
        Console.WriteLine("Sum in MethodE3E286F8 of Class3EB33169 is: " + 109.ToString());
    }

    public void Method60BB8A68()
    {
        Console.WriteLine("Sum in Method60BB8A68 of Class3EB33169 is: " + 588.ToString());
    }

    public void Method62B5D37F()
    {
        Console.WriteLine("Sum in Method62B5D37F of Class3EB33169 is: " + 418.ToString());
    }

    public Class3EB33169()
    {
    }
}
