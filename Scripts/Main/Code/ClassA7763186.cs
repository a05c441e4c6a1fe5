// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA7763186
{
    public void Method157FE22D()
    {
        Console.WriteLine("Sum in Method157FE22D of ClassA7763186 is: " + 587.ToString());
    }

    public void Method5D89A0A1()
    {
        Console.WriteLine("Sum in Method5D89A0A1 of ClassA7763186 is: " + 79.ToString());
    }

    public void Method6AA27E7E()
    {
        Console.WriteLine("Sum in Method6AA27E7E of ClassA7763186 is: " + 428.ToString());
    }

    public void Method27724ACD()
    {
        Console.WriteLine("Sum in Method27724ACD of ClassA7763186 is: " + 419.ToString());
    }

    public void Method70B5AFB1()
    {
        Console.WriteLine("Sum in Method70B5AFB1 of ClassA7763186 is: " + 327.ToString());
    }

    public void Method404ADB04()
    {
        Console.WriteLine("Sum in Method404ADB04 of ClassA7763186 is: " + 364.ToString());
    }

    public void Method75C6BFC3()
    {
        Console.WriteLine("Sum in Method75C6BFC3 of ClassA7763186 is: " + 254.ToString());
    }

    public ClassA7763186()
    {
    }
}
