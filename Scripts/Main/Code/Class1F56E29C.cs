// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1F56E29C
{
    public void Method85156748()
    {
        Console.WriteLine("Sum in Method85156748 of Class1F56E29C is: " + 336.ToString());
    }

    public void Method8DEC56EB()
    {
        Console.WriteLine("Sum in Method8DEC56EB of Class1F56E29C is: " + 409.ToString());
    }

    public void Method2CBBFA2B()
    {
        Console.WriteLine("Sum in Method2CBBFA2B of Class1F56E29C is: " + 154.ToString());
    }

    public void MethodCD9A3F1C()
    {
        Console.WriteLine("Sum in MethodCD9A3F1C of Class1F56E29C is: " + 530.ToString());
    }

    public Class1F56E29C()
    {
    }
}
