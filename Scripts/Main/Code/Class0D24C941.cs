// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class0D24C941
{
    public void Method1738B491()
    {
        Console.WriteLine("Sum in Method1738B491 of Class0D24C941 is: " + 309.ToString());
    }

    public void MethodFFADA575()
    {
        Console.WriteLine("Sum in MethodFFADA575 of Class0D24C941 is: " + 217.ToString());
    }

    public void Method0255B279()
    {
        Console.WriteLine("Sum in Method0255B279 of Class0D24C941 is: " + 437.ToString());
    }

    public void Method6ADAF24E()
    {
        Console.WriteLine("Sum in Method6ADAF24E of Class0D24C941 is: " + 334.ToString());
    }

    public Class0D24C941()
    {
    }
}
