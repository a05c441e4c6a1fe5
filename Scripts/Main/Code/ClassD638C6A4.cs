// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassD638C6A4
{
    public void Method67D69537()
    {
        Console.WriteLine("Sum in Method67D69537 of ClassD638C6A4 is: " + 406.ToString());
    }

    public void Method9C75A2C8()
    {
        Console.WriteLine("Sum in Method9C75A2C8 of ClassD638C6A4 is: " + 178.ToString());
    }

    public void Method2BFF6E6C()
    {
        Console.WriteLine("Sum in Method2BFF6E6C of ClassD638C6A4 is: " + 523.ToString());
    }

    public void MethodC5094BE1()
    {
        Console.WriteLine("Sum in MethodC5094BE1 of ClassD638C6A4 is: " + 346.ToString());
    }

    public void MethodD0809F29()
    {
        Console.WriteLine("Sum in MethodD0809F29 of ClassD638C6A4 is: " + 281.ToString());
    }

    public void MethodFE33E35C()
    {
        Console.WriteLine("Sum in MethodFE33E35C of ClassD638C6A4 is: " + 472.ToString());
    }

    public ClassD638C6A4()
    {
    }
}
