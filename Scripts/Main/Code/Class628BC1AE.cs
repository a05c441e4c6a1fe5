// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class628BC1AE
{
    public void Method2C5B3E1E()
    {
        Console.WriteLine("Sum in Method2C5B3E1E of Class628BC1AE is: " + 449.ToString());
    }

    public void Method5DD478F8()
    {
        Console.WriteLine("Sum in Method5DD478F8 of Class628BC1AE is: " + 314.ToString());
    }

    public void MethodB5DF78B5()
    {
        Console.WriteLine("Sum in MethodB5DF78B5 of Class628BC1AE is: " + 286.ToString());
    }

    public Class628BC1AE()
    {
    }
}
