// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassF94C5AFA
{
    public void Method33A9DE05()
    {
        Console.WriteLine("Sum in Method33A9DE05 of ClassF94C5AFA is: " + 239.ToString());
    }

    public void Method50B198F0()
    {
        Console.WriteLine("Sum in Method50B198F0 of ClassF94C5AFA is: " + 416.ToString());
    }

    public void MethodA96359DF()
    {
        Console.WriteLine("Sum in MethodA96359DF of ClassF94C5AFA is: " + 348.ToString());
    }

    public void Method6EE0855B()
    {
        Console.WriteLine("Sum in Method6EE0855B of ClassF94C5AFA is: " + 355.ToString());
    }

    public void Method48DCF3D5()
    {
        Console.WriteLine("Sum in Method48DCF3D5 of ClassF94C5AFA is: " + 390.ToString());
    }

    public void Method8DBFF204()
    {
        Console.WriteLine("Sum in Method8DBFF204 of ClassF94C5AFA is: " + 279.ToString());
    }

    public void Method61682ADB()
    {
        Console.WriteLine("Sum in Method61682ADB of ClassF94C5AFA is: " + 449.ToString());
    }

    public ClassF94C5AFA()
    {
    }
}
