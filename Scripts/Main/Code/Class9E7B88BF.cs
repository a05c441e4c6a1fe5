// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class9E7B88BF
{
    public void Method7B409D91()
    {
        Console.WriteLine("Sum in Method7B409D91 of Class9E7B88BF is: " + 268.ToString());
    }

    public void Method8EAAA88C()
    {
        Console.WriteLine("Sum in Method8EAAA88C of Class9E7B88BF is: " + 494.ToString());
    }

    public void MethodFC16BEDF()
    {
        Console.WriteLine("Sum in MethodFC16BEDF of Class9E7B88BF is: " + 432.ToString());
    }

    public void Method6B776BBF()
    {
        Console.WriteLine("Sum in Method6B776BBF of Class9E7B88BF is: " + 391.ToString());
    }

    public Class9E7B88BF()
    {
    }
}
