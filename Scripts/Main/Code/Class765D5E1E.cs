// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class765D5E1E
{
    public void MethodBCECBE66()
    {
        Console.WriteLine("Sum in MethodBCECBE66 of Class765D5E1E is: " + 538.ToString());
    }

    public void Method87CB5ACB()
    {
        Console.WriteLine("Sum in Method87CB5ACB of Class765D5E1E is: " + 597.ToString());
    }

    public void Method81CD8005()
    {
        Console.WriteLine("Sum in Method81CD8005 of Class765D5E1E is: " + 473.ToString());
    }

    public void Method308E6A7A()
    {
        Console.WriteLine("Sum in Method308E6A7A of Class765D5E1E is: " + 415.ToString());
    }

    public void Method3D81C41A()
    {
        Console.WriteLine("Sum in Method3D81C41A of Class765D5E1E is: " + 283.ToString());
    }

    public void Method523774A6()
    {
        Console.WriteLine("Sum in Method523774A6 of Class765D5E1E is: " + 403.ToString());
    }

    public Class765D5E1E()
    {
    }
}
