// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class5AF724F1
{
    public void MethodA06C8EEB()
    {
        Console.WriteLine("Sum in MethodA06C8EEB of Class5AF724F1 is: " + 401.ToString());
    }

    public void MethodA931E52C()
    {
        Console.WriteLine("Sum in MethodA931E52C of Class5AF724F1 is: " + 249.ToString());
    }

    public void Method5F55DB66()
    {
        Console.WriteLine("Sum in Method5F55DB66 of Class5AF724F1 is: " + 460.ToString());
    }

    public void Method9F231071()
    {
        Console.WriteLine("Sum in Method9F231071 of Class5AF724F1 is: " + 461.ToString());
    }

    public void Method8E7CD595()
    {
        Console.WriteLine("Sum in Method8E7CD595 of Class5AF724F1 is: " + 310.ToString());
    }

    public void Method2CDEFCDE()
    {
        Console.WriteLine("Sum in Method2CDEFCDE of Class5AF724F1 is: " + 340.ToString());
    }

    public Class5AF724F1()
    {
    }
}
