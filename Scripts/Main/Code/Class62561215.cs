// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class62561215
{
    public void MethodB355885C()
    {
        Console.WriteLine("Sum in MethodB355885C of Class62561215 is: " + 269.ToString());
    }

    public void Method05787C76()
    {
        Console.WriteLine("Sum in Method05787C76 of Class62561215 is: " + 351.ToString());
    }

    public void Method812174C0()
    {
        Console.WriteLine("Sum in Method812174C0 of Class62561215 is: " + 458.ToString());
    }

    public void Method3EEEE0EA()
    {
        Console.WriteLine("Sum in Method3EEEE0EA of Class62561215 is: " + 465.ToString());
    }

    public void Method37C69035()
    {
        Console.WriteLine("Sum in Method37C69035 of Class62561215 is: " + 469.ToString());
    }

    public Class62561215()
    {
    }
}
