// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class905D22AC
{
    public void MethodB547AB39()
    {
        Console.WriteLine("Sum in MethodB547AB39 of Class905D22AC is: " + 495.ToString());
    }

    public void Method35C1755B()
    {
        Console.WriteLine("Sum in Method35C1755B of Class905D22AC is: " + 459.ToString());
    }

    public void Method53464291()
    {
        Console.WriteLine("Sum in Method53464291 of Class905D22AC is: " + 292.ToString());
    }

    public void Method9F7AD187()
    {
        Console.WriteLine("Sum in Method9F7AD187 of Class905D22AC is: " + 364.ToString());
    }

    public void Method5BCE6784()
    {
        Console.WriteLine("Sum in Method5BCE6784 of Class905D22AC is: " + 372.ToString());
    }

    public void MethodB48EE287()
    {
        Console.WriteLine("Sum in MethodB48EE287 of Class905D22AC is: " + 486.ToString());
    }

    public Class905D22AC()
    {
    }
}
