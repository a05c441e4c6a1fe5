// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE059980E
{
    public void MethodD2D6923E()
    {
        Console.WriteLine("Sum in MethodD2D6923E of ClassE059980E is: " + 641.ToString());
    }

    public void Method97401253()
    {
        Console.WriteLine("Sum in Method97401253 of ClassE059980E is: " + 324.ToString());
    }

    public void Method6778EC35()
    {
        Console.WriteLine("Sum in Method6778EC35 of ClassE059980E is: " + 613.ToString());
    }

    public void Method1C1F4C52()
    {
        Console.WriteLine("Sum in Method1C1F4C52 of ClassE059980E is: " + 522.ToString());
    }

    public ClassE059980E()
    {
    }
}
