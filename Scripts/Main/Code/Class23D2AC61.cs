// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class23D2AC61
{
    public void Method94A8A62E()
    {
        Console.WriteLine("Sum in Method94A8A62E of Class23D2AC61 is: " + 456.ToString());
    }

    public void Method46760629()
    {
        Console.WriteLine("Sum in Method46760629 of Class23D2AC61 is: " + 477.ToString());
    }

    public void Method23807918()
    {
        Console.WriteLine("Sum in Method23807918 of Class23D2AC61 is: " + 360.ToString());
    }

    public void Method07B0E6F9()
    {
        Console.WriteLine("Sum in Method07B0E6F9 of Class23D2AC61 is: " + 133.ToString());
    }

    public void Method98058444()
    {
        Console.WriteLine("Sum in Method98058444 of Class23D2AC61 is: " + 390.ToString());
    }

    public void MethodEBF9AB71()
    {
        Console.WriteLine("Sum in MethodEBF9AB71 of Class23D2AC61 is: " + 375.ToString());
    }

    public void MethodBDDAB760()
    {
        Console.WriteLine("Sum in MethodBDDAB760 of Class23D2AC61 is: " + 421.ToString());
    }

    public Class23D2AC61()
    {
    }
}
