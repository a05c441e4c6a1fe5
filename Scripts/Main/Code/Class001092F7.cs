// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class001092F7
{
    public void Method02168D37()
    {
        Console.WriteLine("Sum in Method02168D37 of Class001092F7 is: " + 363.ToString());
    }

    public void Method34D47A11()
    {
        Console.WriteLine("Sum in Method34D47A11 of Class001092F7 is: " + 361.ToString());
    }

    public void MethodF86257D4()
    {
        Console.WriteLine("Sum in MethodF86257D4 of Class001092F7 is: " + 268.ToString());
    }

    public void MethodA3D3E431()
    {
        Console.WriteLine("Sum in MethodA3D3E431 of Class001092F7 is: " + 486.ToString());
    }

    public void Method8BE95522()
    {
        Console.WriteLine("Sum in Method8BE95522 of Class001092F7 is: " + 412.ToString());
    }

    public void Method10007FCE()
    {
        Console.WriteLine("Sum in Method10007FCE of Class001092F7 is: " + 479.ToString());
    }

    public void Method1F93AA56()
    {
        Console.WriteLine("Sum in Method1F93AA56 of Class001092F7 is: " + 257.ToString());
    }

    public Class001092F7()
    {
    }
}
