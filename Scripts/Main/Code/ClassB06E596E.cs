// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB06E596E
{
    public void Method6132C125()
    {
        Console.WriteLine("Sum in Method6132C125 of ClassB06E596E is: " + 294.ToString());
    }

    public void Method80B3DF68()
    {
        Console.WriteLine("Sum in Method80B3DF68 of ClassB06E596E is: " + 401.ToString());
    }

    public void Method8CB06876()
    {
        Console.WriteLine("Sum in Method8CB06876 of ClassB06E596E is: " + 78.ToString());
    }

    public void MethodF0C3C250()
    {
        Console.WriteLine("Sum in MethodF0C3C250 of ClassB06E596E is: " + 296.ToString());
    }

    public ClassB06E596E()
    {
    }
}
