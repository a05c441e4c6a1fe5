// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class75CF4300
{
    public void Method7EE8CCFD()
    {
        Console.WriteLine("Sum in Method7EE8CCFD of Class75CF4300 is: " + 615.ToString());
    }

    public void Method298E32E8()
    {
        Console.WriteLine("Sum in Method298E32E8 of Class75CF4300 is: " + 354.ToString());
    }

    public void Method68FAFFD1()
    {
        Console.WriteLine("Sum in Method68FAFFD1 of Class75CF4300 is: " + 317.ToString());
    }

    public void Method0E3F663F()
    {
        Console.WriteLine("Sum in Method0E3F663F of Class75CF4300 is: " + 336.ToString());
    }

    public void Method28B1000F()
    {
        Console.WriteLine("Sum in Method28B1000F of Class75CF4300 is: " + 554.ToString());
    }

    public void Method5F372668()
    {
        Console.WriteLine("Sum in Method5F372668 of Class75CF4300 is: " + 181.ToString());
    }

    public void Method0EDFADE2()
    {
        Console.WriteLine("Sum in Method0EDFADE2 of Class75CF4300 is: " + 346.ToString());
    }

    public Class75CF4300()
    {
    }
}
