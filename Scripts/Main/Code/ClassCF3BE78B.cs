// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassCF3BE78B
{
    public void Method0A368679()
    {
        Console.WriteLine("Sum in Method0A368679 of ClassCF3BE78B is: " + 352.ToString());
    }

    public void MethodF3DE982F()
    {
        Console.WriteLine("Sum in MethodF3DE982F of ClassCF3BE78B is: " + 424.ToString());
    }

    public void Method9F3D4700()
    {
        Console.WriteLine("Sum in Method9F3D4700 of ClassCF3BE78B is: " + 269.ToString());
    }

    public void MethodE5B0F353()
    {
        Console.WriteLine("Sum in MethodE5B0F353 of ClassCF3BE78B is: " + 272.ToString());
    }

    public ClassCF3BE78B()
    {
    }
}
