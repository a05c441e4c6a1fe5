// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB207835A
{
    public void MethodA502BD67()
    {
        Console.WriteLine("Sum in MethodA502BD67 of ClassB207835A is: " + 184.ToString());
    }

    public void Method79C88CD7()
    {
        Console.WriteLine("Sum in Method79C88CD7 of ClassB207835A is: " + 397.ToString());
    }

    public void MethodDFFA59EF()
    {
        Console.WriteLine("Sum in MethodDFFA59EF of ClassB207835A is: " + 424.ToString());
    }

    public void Method39BED189()
    {
        Console.WriteLine("Sum in Method39BED189 of ClassB207835A is: " + 336.ToString());
    }

    public void MethodBDCAC8DF()
    {
        Console.WriteLine("Sum in MethodBDCAC8DF of ClassB207835A is: " + 143.ToString());
    }

    public void Method93163B7B()
    {
        Console.WriteLine("Sum in Method93163B7B of ClassB207835A is: " + 258.ToString());
    }

    public ClassB207835A()
    {
    }
}
