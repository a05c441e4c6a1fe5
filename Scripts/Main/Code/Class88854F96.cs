// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class88854F96
{
    public void Method0D3BCCF2()
    {
        Console.WriteLine("Sum in Method0D3BCCF2 of Class88854F96 is: " + 557.ToString());
    }

    public void MethodCD8EEFC3()
    {
        Console.WriteLine("Sum in MethodCD8EEFC3 of Class88854F96 is: " + 356.ToString());
    }

    public void MethodD1861291()
    {
        Console.WriteLine("Sum in MethodD1861291 of Class88854F96 is: " + 521.ToString());
    }

    public void MethodC9540674()
    {
        Console.WriteLine("Sum in MethodC9540674 of Class88854F96 is: " + 403.ToString());
    }

    public void Method7E8423AF()
    {
        Console.WriteLine("Sum in Method7E8423AF of Class88854F96 is: " + 305.ToString());
    }

    public Class88854F96()
    {
    }
}
