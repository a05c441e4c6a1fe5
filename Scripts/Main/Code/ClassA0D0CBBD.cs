// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA0D0CBBD
{
    public void Method069AD415()
    {
        Console.WriteLine("Sum in Method069AD415 of ClassA0D0CBBD is: " + 278.ToString());
    }

    public void Method5C0C8A66()
    {
        Console.WriteLine("Sum in Method5C0C8A66 of ClassA0D0CBBD is: " + 370.ToString());
    }

    public void Method088CDA9E()
    {
        Console.WriteLine("Sum in Method088CDA9E of ClassA0D0CBBD is: " + 457.ToString());
    }

    public ClassA0D0CBBD()
    {
    }
}
