// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class3DCC0E21
{
    public void MethodCCC6D0D4()
    {
        Console.WriteLine("Sum in MethodCCC6D0D4 of Class3DCC0E21 is: " + 480.ToString());
    }

    public void MethodC44AAD72()
    {
        Console.WriteLine("Sum in MethodC44AAD72 of Class3DCC0E21 is: " + 219.ToString());
    }

    public void Method3F8107A2()
    {
        Console.WriteLine("Sum in Method3F8107A2 of Class3DCC0E21 is: " + 490.ToString());
    }

    public Class3DCC0E21()
    {
    }
}
