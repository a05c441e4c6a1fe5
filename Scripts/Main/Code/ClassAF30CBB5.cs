// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassAF30CBB5
{
    public void MethodDED3A16D()
    {
        Console.WriteLine("Sum in MethodDED3A16D of ClassAF30CBB5 is: " + 418.ToString());
    }

    public void MethodA998D4A2()
    {
        Console.WriteLine("Sum in MethodA998D4A2 of ClassAF30CBB5 is: " + 418.ToString());
    }

    public void Method0E72BD4B()
    {
        Console.WriteLine("Sum in Method0E72BD4B of ClassAF30CBB5 is: " + 401.ToString());
    }

    public void MethodCD21B5A3()
    {
        Console.WriteLine("Sum in MethodCD21B5A3 of ClassAF30CBB5 is: " + 446.ToString());
    }

    public void Method1EFDDB80()
    {
        Console.WriteLine("Sum in Method1EFDDB80 of ClassAF30CBB5 is: " + 317.ToString());
    }

    public ClassAF30CBB5()
    {
    }
}
