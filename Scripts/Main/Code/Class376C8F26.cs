// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class376C8F26
{
    public void Method981095AC()
    {
        Console.WriteLine("Sum in Method981095AC of Class376C8F26 is: " + 151.ToString());
    }

    public void MethodF1A0561A()
    {
        Console.WriteLine("Sum in MethodF1A0561A of Class376C8F26 is: " + 336.ToString());
    }

    public void Method5571249F()
    {
        Console.WriteLine("Sum in Method5571249F of Class376C8F26 is: " + 574.ToString());
    }

    public Class376C8F26()
    {
    }
}
