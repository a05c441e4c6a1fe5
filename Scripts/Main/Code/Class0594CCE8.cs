// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class0594CCE8
{
    public void Method86ABF76A()
    {
        Console.WriteLine("Sum in Method86ABF76A of Class0594CCE8 is: " + 446.ToString());
    }

    public void Method1FA5C272()
    {
        Console.WriteLine("Sum in Method1FA5C272 of Class0594CCE8 is: " + 585.ToString());
    }

    public void Method1CD4E76C()
    {
        Console.WriteLine("Sum in Method1CD4E76C of Class0594CCE8 is: " + 605.ToString());
    }

    public void Method8057C654()
    {
        Console.WriteLine("Sum in Method8057C654 of Class0594CCE8 is: " + 357.ToString());
    }

    public void Method06D03446()
    {
        Console.WriteLine("Sum in Method06D03446 of Class0594CCE8 is: " + 466.ToString());
    }

    public Class0594CCE8()
    {
    }
}
