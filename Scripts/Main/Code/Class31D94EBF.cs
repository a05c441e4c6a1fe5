// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class31D94EBF
{
    public void Method1AECD8F6()
    {
        Console.WriteLine("Sum in Method1AECD8F6 of Class31D94EBF is: " + 270.ToString());
    }

    public void Method0C318A53()
    {
        Console.WriteLine("Sum in Method0C318A53 of Class31D94EBF is: " + 326.ToString());
    }

    public void MethodB4C99FDC()
    {
        Console.WriteLine("Sum in MethodB4C99FDC of Class31D94EBF is: " + 192.ToString());
    }

    public void Method595FD975()
    {
        Console.WriteLine("Sum in Method595FD975 of Class31D94EBF is: " + 174.ToString());
    }

    public void MethodC0F98F32()
    {
        Console.WriteLine("Sum in MethodC0F98F32 of Class31D94EBF is: " + 514.ToString());
    }

    public void Method70FE4A81()
    {
        Console.WriteLine("Sum in Method70FE4A81 of Class31D94EBF is: " + 273.ToString());
    }

    public void MethodB225AEC0()
    {
        Console.WriteLine("Sum in MethodB225AEC0 of Class31D94EBF is: " + 285.ToString());
    }

    public Class31D94EBF()
    {
    }
}
