// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassCF5CD754
{
    public void MethodF97A4794()
    {
        Console.WriteLine("Sum in MethodF97A4794 of ClassCF5CD754 is: " + 132.ToString());
    }

    public void Method07DA2E21()
    {
        Console.WriteLine("Sum in Method07DA2E21 of ClassCF5CD754 is: " + 302.ToString());
    }

    public void Method590C8948()
    {
        Console.WriteLine("Sum in Method590C8948 of ClassCF5CD754 is: " + 392.ToString());
    }

    public ClassCF5CD754()
    {
    }
}
