// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class64570283
{
    public void Method6D396C7D()
    {
        Console.WriteLine("Sum in Method6D396C7D of Class64570283 is: " + 169.ToString());
    }

    public void Method67B6D1D3()
    {
        Console.WriteLine("Sum in Method67B6D1D3 of Class64570283 is: " + 357.ToString());
    }

    public void Method57EFD641()
    {
        Console.WriteLine("Sum in Method57EFD641 of Class64570283 is: " + 456.ToString());
    }

    public void MethodED42CBC5()
    {
        Console.WriteLine("Sum in MethodED42CBC5 of Class64570283 is: " + 480.ToString());
    }

    public void Method94FDC0C0()
    {
        Console.WriteLine("Sum in Method94FDC0C0 of Class64570283 is: " + 386.ToString());
    }

    public Class64570283()
    {
    }
}
