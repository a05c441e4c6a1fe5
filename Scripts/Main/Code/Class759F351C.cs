// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class759F351C
{
    public void Method75D690F1()
    {
        Console.WriteLine("Sum in Method75D690F1 of Class759F351C is: " + 359.ToString());
    }

    public void Method5BA3260C()
    {
        Console.WriteLine("Sum in Method5BA3260C of Class759F351C is: " + 183.ToString());
    }

    public void Method7796A948()
    {
        Console.WriteLine("Sum in Method7796A948 of Class759F351C is: " + 217.ToString());
    }

    public void MethodB031C067()
    {
        Console.WriteLine("Sum in MethodB031C067 of Class759F351C is: " + 396.ToString());
    }

    public void Method027CB6DE()
    {
        Console.WriteLine("Sum in Method027CB6DE of Class759F351C is: " + 327.ToString());
    }

    public void Method15BEC698()
    {
        Console.WriteLine("Sum in Method15BEC698 of Class759F351C is: " + 319.ToString());
    }

    public Class759F351C()
    {
    }
}
