// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class23312F77
{
    public void MethodE287CCD3()
    {
        Console.WriteLine("Sum in MethodE287CCD3 of Class23312F77 is: " + 317.ToString());
    }

    public void Method4FA0F102()
    {
        Console.WriteLine("Sum in Method4FA0F102 of Class23312F77 is: " + 330.ToString());
    }

    public void Method18535B67()
    {
        Console.WriteLine("Sum in Method18535B67 of Class23312F77 is: " + 545.ToString());
    }

    public Class23312F77()
    {
    }
}
