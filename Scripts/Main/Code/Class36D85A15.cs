// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class36D85A15
{
    public void Method6F0F7FED()
    {
        Console.WriteLine("Sum in Method6F0F7FED of Class36D85A15 is: " + 248.ToString());
    }

    public void MethodE27EE61A()
    {
        Console.WriteLine("Sum in MethodE27EE61A of Class36D85A15 is: " + 283.ToString());
    }

    public void Method6F958D45()
    {
        Console.WriteLine("Sum in Method6F958D45 of Class36D85A15 is: " + 344.ToString());
    }

    public Class36D85A15()
    {
    }
}
