// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB28F40DD
{
    public void Method82EF924B()
    {
        Console.WriteLine("Sum in Method82EF924B of ClassB28F40DD is: " + 420.ToString());
    }

    public void Method84B81613()
    {
        Console.WriteLine("Sum in Method84B81613 of ClassB28F40DD is: " + 364.ToString());
    }

    public void Method769BA2AF()
    {
        Console.WriteLine("Sum in Method769BA2AF of ClassB28F40DD is: " + 316.ToString());
    }

    public ClassB28F40DD()
    {
    }
}
