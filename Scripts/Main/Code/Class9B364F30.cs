// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class9B364F30
{
    public void MethodE3191153()
    {
        Console.WriteLine("Sum in MethodE3191153 of Class9B364F30 is: " + 329.ToString());
    }

    public void Method80DAEBE8()
    {
        Console.WriteLine("Sum in Method80DAEBE8 of Class9B364F30 is: " + 449.ToString());
    }

    public void Method9A29261B()
    {
        Console.WriteLine("Sum in Method9A29261B of Class9B364F30 is: " + 280.ToString());
    }

    public Class9B364F30()
    {
    }
}
