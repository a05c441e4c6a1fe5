// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class777B52D8
{
    public void MethodADFC738E()
    {
        Console.WriteLine("Sum in MethodADFC738E of Class777B52D8 is: " + 404.ToString());
    }

    public void Method1D8DF5FC()
    {
        Console.WriteLine("Sum in Method1D8DF5FC of Class777B52D8 is: " + 478.ToString());
    }

    public void Method798FCDDC()
    {
        Console.WriteLine("Sum in Method798FCDDC of Class777B52D8 is: " + 486.ToString());
    }

    public Class777B52D8()
    {
    }
}
