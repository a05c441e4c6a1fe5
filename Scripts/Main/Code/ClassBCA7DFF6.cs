// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassBCA7DFF6
{
    public void MethodFB546719()
    {
        Console.WriteLine("Sum in MethodFB546719 of ClassBCA7DFF6 is: " + 171.ToString());
    }

    public void MethodE11D946E()
    {
        Console.WriteLine("Sum in MethodE11D946E of ClassBCA7DFF6 is: " + 363.ToString());
    }

    public void Method8A53D1FC()
    {
        Console.WriteLine("Sum in Method8A53D1FC of ClassBCA7DFF6 is: " + 246.ToString());
    }

    public void MethodF7BD56E1()
    {
        Console.WriteLine("Sum in MethodF7BD56E1 of ClassBCA7DFF6 is: " + 288.ToString());
    }

    public void Method73E60308()
    {
        Console.WriteLine("Sum in Method73E60308 of ClassBCA7DFF6 is: " + 388.ToString());
    }

    public void Method5B865F48()
    {
        Console.WriteLine("Sum in Method5B865F48 of ClassBCA7DFF6 is: " + 546.ToString());
    }

    public ClassBCA7DFF6()
    {
    }
}
