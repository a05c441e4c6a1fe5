// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassBDF39802
{
    public void Method8EEC50E5()
    {
        Console.WriteLine("Sum in Method8EEC50E5 of ClassBDF39802 is: " + 363.ToString());
    }

    public void MethodF7E26FDB()
    {
        Console.WriteLine("Sum in MethodF7E26FDB of ClassBDF39802 is: " + 372.ToString());
    }

    public void Method2CD57EF7()
    {
        Console.WriteLine("Sum in Method2CD57EF7 of ClassBDF39802 is: " + 419.ToString());
    }

    public void MethodDBD580FD()
    {
        Console.WriteLine("Sum in MethodDBD580FD of ClassBDF39802 is: " + 521.ToString());
    }

    public void Method0438A76E()
    {
        Console.WriteLine("Sum in Method0438A76E of ClassBDF39802 is: " + 523.ToString());
    }

    public void MethodB21054BE()
    {
        Console.WriteLine("Sum in MethodB21054BE of ClassBDF39802 is: " + 510.ToString());
    }

    public void MethodE4D9799E()
    {
        Console.WriteLine("Sum in MethodE4D9799E of ClassBDF39802 is: " + 391.ToString());
    }

    public ClassBDF39802()
    {
    }
}
