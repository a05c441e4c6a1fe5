// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class59A57C72
{
    public void MethodCD244F8C()
    {
        Console.WriteLine("Sum in MethodCD244F8C of Class59A57C72 is: " + 454.ToString());
    }

    public void MethodF9C441E1()
    {
        Console.WriteLine("Sum in MethodF9C441E1 of Class59A57C72 is: " + 118.ToString());
    }

    public void Method7350E8A6()
    {
        Console.WriteLine("Sum in Method7350E8A6 of Class59A57C72 is: " + 417.ToString());
    }

    public void Method60DF76E7()
    {
        Console.WriteLine("Sum in Method60DF76E7 of Class59A57C72 is: " + 567.ToString());
    }

    public void Method757208FD()
    {
        Console.WriteLine("Sum in Method757208FD of Class59A57C72 is: " + 405.ToString());
    }

    public Class59A57C72()
    {
    }
}
