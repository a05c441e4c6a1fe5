// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassEF2FA7BE
{
    public void Method90ACC0B9()
    {
        Console.WriteLine("Sum in Method90ACC0B9 of ClassEF2FA7BE is: " + 363.ToString());
    }

    public void Method08CC7382()
    {
        Console.WriteLine("Sum in Method08CC7382 of ClassEF2FA7BE is: " + 380.ToString());
    }

    public void MethodC32D422F()
    {
        Console.WriteLine("Sum in MethodC32D422F of ClassEF2FA7BE is: " + 373.ToString());
    }

    public void MethodFBE544CC()
    {
        Console.WriteLine("Sum in MethodFBE544CC of ClassEF2FA7BE is: " + 263.ToString());
    }

    public void Method1471124F()
    {
        Console.WriteLine("Sum in Method1471124F of ClassEF2FA7BE is: " + 398.ToString());
    }

    public void Method8F8E276B()
    {
        Console.WriteLine("Sum in Method8F8E276B of ClassEF2FA7BE is: " + 317.ToString());
    }

    public void MethodE1CB1A8C()
    {
        Console.WriteLine("Sum in MethodE1CB1A8C of ClassEF2FA7BE is: " + 591.ToString());
    }

    public ClassEF2FA7BE()
    {
    }
}
