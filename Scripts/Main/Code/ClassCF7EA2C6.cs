// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassCF7EA2C6
{
    public void Method060511AB()
    {
        Console.WriteLine("Sum in Method060511AB of ClassCF7EA2C6 is: " + 486.ToString());
    }

    public void MethodBBB4441B()
    {
        Console.WriteLine("Sum in MethodBBB4441B of ClassCF7EA2C6 is: " + 476.ToString());
    }

    public void Method8F0A7F80()
    {
        Console.WriteLine("Sum in Method8F0A7F80 of ClassCF7EA2C6 is: " + 401.ToString());
    }

    public void MethodCE23CA7C()
    {
        Console.WriteLine("Sum in MethodCE23CA7C of ClassCF7EA2C6 is: " + 311.ToString());
    }

    public ClassCF7EA2C6()
    {
    }
}
