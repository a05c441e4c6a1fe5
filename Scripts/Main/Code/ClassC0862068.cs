// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC0862068
{
    public void MethodF416FDA2()
    {
        Console.WriteLine("Sum in MethodF416FDA2 of ClassC0862068 is: " + 357.ToString());
    }

    public void Method2911E974()
    {
        Console.WriteLine("Sum in Method2911E974 of ClassC0862068 is: " + 221.ToString());
    }

    public void MethodCE31C2D1()
    {
        Console.WriteLine("Sum in MethodCE31C2D1 of ClassC0862068 is: " + 328.ToString());
    }

    public void MethodE600677B()
    {
        Console.WriteLine("Sum in MethodE600677B of ClassC0862068 is: " + 279.ToString());
    }

    public ClassC0862068()
    {
    }
}
