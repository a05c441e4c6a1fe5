// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB5E2B487
{
    public void Method880B7E9C()
    {
        Console.WriteLine("Sum in Method880B7E9C of ClassB5E2B487 is: " + 341.ToString());
    }

    public void MethodA617AD36()
    {
        Console.WriteLine("Sum in MethodA617AD36 of ClassB5E2B487 is: " + 410.ToString());
    }

    public void MethodE62FD698()
    {
        Console.WriteLine("Sum in MethodE62FD698 of ClassB5E2B487 is: " + 481.ToString());
    }

    public void MethodBE896192()
    {
        Console.WriteLine("Sum in MethodBE896192 of ClassB5E2B487 is: " + 296.ToString());
    }

    public ClassB5E2B487()
    {
    }
}
