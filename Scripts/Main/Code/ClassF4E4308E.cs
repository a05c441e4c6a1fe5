// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassF4E4308E
{
    public void Method864EAAC4()
    {
        Console.WriteLine("Sum in Method864EAAC4 of ClassF4E4308E is: " + 318.ToString());
    }

    public void MethodCA691442()
    {
        Console.WriteLine("Sum in MethodCA691442 of ClassF4E4308E is: " + 206.ToString());
    }

    public void Method7396AE0B()
    {
        Console.WriteLine("Sum in Method7396AE0B of ClassF4E4308E is: " + 509.ToString());
    }

    public ClassF4E4308E()
    {
    }
}
