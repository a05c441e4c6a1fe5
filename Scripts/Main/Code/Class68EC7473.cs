// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class68EC7473
{
    public void MethodC7F3384C()
    {
        Console.WriteLine("Sum in MethodC7F3384C of Class68EC7473 is: " + 342.ToString());
    }

    public void Method23CBA4DC()
    {
        Console.WriteLine("Sum in Method23CBA4DC of Class68EC7473 is: " + 238.ToString());
    }

    public void MethodD52AFAE1()
    {
        Console.WriteLine("Sum in MethodD52AFAE1 of Class68EC7473 is: " + 596.ToString());
    }

    public void Method6F14A779()
    {
        Console.WriteLine("Sum in Method6F14A779 of Class68EC7473 is: " + 190.ToString());
    }

    public void MethodB2496C11()
    {
        Console.WriteLine("Sum in MethodB2496C11 of Class68EC7473 is: " + 448.ToString());
    }

    public void MethodFD60D8DF()
    {
        Console.WriteLine("Sum in MethodFD60D8DF of Class68EC7473 is: " + 493.ToString());
    }

    public void Method0F13D20C()
    {
        Console.WriteLine("Sum in Method0F13D20C of Class68EC7473 is: " + 477.ToString());
    }

    public Class68EC7473()
    {
    }
}
