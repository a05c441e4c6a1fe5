// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA212D868
{
    public void MethodD046FA60()
    {
        Console.WriteLine("Sum in MethodD046FA60 of ClassA212D868 is: " + 472.ToString());
    }

    public void Method4103D511()
    {
        Console.WriteLine("Sum in Method4103D511 of ClassA212D868 is: " + 131.ToString());
    }

    public void Method24D22890()
    {
        Console.WriteLine("Sum in Method24D22890 of ClassA212D868 is: " + 469.ToString());
    }

    public ClassA212D868()
    {
    }
}
