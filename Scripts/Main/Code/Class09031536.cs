// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class09031536
{
    public void Method5A91E396()
    {
        Console.WriteLine("Sum in Method5A91E396 of Class09031536 is: " + 222.ToString());
    }

    public void Method8DE36E10()
    {
        Console.WriteLine("Sum in Method8DE36E10 of Class09031536 is: " + 525.ToString());
    }

    public void MethodEA617D6D()
    {
        Console.WriteLine("Sum in MethodEA617D6D of Class09031536 is: " + 447.ToString());
    }

    public void MethodA18CB80F()
    {
        Console.WriteLine("Sum in MethodA18CB80F of Class09031536 is: " + 366.ToString());
    }

    public Class09031536()
    {
    }
}
