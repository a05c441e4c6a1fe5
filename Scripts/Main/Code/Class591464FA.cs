// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class591464FA
{
    public void Method77AADF8C()
    {
        Console.WriteLine("Sum in Method77AADF8C of Class591464FA is: " + 353.ToString());
    }

    public void Method116FAC7C()
    {
        Console.WriteLine("Sum in Method116FAC7C of Class591464FA is: " + 472.ToString());
    }

    public void Method11C79777()
    {
        Console.WriteLine("Sum in Method11C79777 of Class591464FA is: " + 268.ToString());
    }

    public void MethodDA3DE0D8()
    {
        Console.WriteLine("Sum in MethodDA3DE0D8 of Class591464FA is: " + 339.ToString());
    }

    public void Method1356AF55()
    {
        Console.WriteLine("Sum in Method1356AF55 of Class591464FA is: " + 475.ToString());
    }

    public void Method8C5581A3()
    {
        Console.WriteLine("Sum in Method8C5581A3 of Class591464FA is: " + 145.ToString());
    }

    public void Method54654DA9()
    {
        Console.WriteLine("Sum in Method54654DA9 of Class591464FA is: " + 368.ToString());
    }

    public Class591464FA()
    {
    }
}
