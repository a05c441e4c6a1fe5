// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class0F18AAD4
{
    public void Method85FD2498()
    {
        Console.WriteLine("Sum in Method85FD2498 of Class0F18AAD4 is: " + 358.ToString());
    }

    public void Method07EAD3BC()
    {
        Console.WriteLine("Sum in Method07EAD3BC of Class0F18AAD4 is: " + 335.ToString());
    }

    public void MethodBA2561A8()
    {
        Console.WriteLine("Sum in MethodBA2561A8 of Class0F18AAD4 is: " + 321.ToString());
    }

    public void Method7A5F7F9E()
    {
        Console.WriteLine("Sum in Method7A5F7F9E of Class0F18AAD4 is: " + 424.ToString());
    }

    public void Method273278DB()
    {
        Console.WriteLine("Sum in Method273278DB of Class0F18AAD4 is: " + 565.ToString());
    }

    public Class0F18AAD4()
    {
    }
}
