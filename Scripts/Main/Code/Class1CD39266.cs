// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1CD39266
{
    public void Method58793FCF()
    {
        Console.WriteLine("Sum in Method58793FCF of Class1CD39266 is: " + 541.ToString());
    }

    public void MethodF29ADA34()
    {
        Console.WriteLine("Sum in MethodF29ADA34 of Class1CD39266 is: " + 185.ToString());
    }

    public void Method522C0808()
    {
        Console.WriteLine("Sum in Method522C0808 of Class1CD39266 is: " + 342.ToString());
    }

    public Class1CD39266()
    {
    }
}
