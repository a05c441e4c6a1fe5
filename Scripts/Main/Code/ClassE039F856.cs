// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE039F856
{
    public void MethodE39830C9()
    {
        Console.WriteLine("Sum in MethodE39830C9 of ClassE039F856 is: " + 424.ToString());
    }

    public void MethodB2509967()
    {
        Console.WriteLine("Sum in MethodB2509967 of ClassE039F856 is: " + 257.ToString());
    }

    public void MethodD930F027()
    {
        Console.WriteLine("Sum in MethodD930F027 of ClassE039F856 is: " + 427.ToString());
    }

    public void Method2B6A260C()
    {
        Console.WriteLine("Sum in Method2B6A260C of ClassE039F856 is: " + 244.ToString());
    }

    public void MethodDCFB1932()
    {
        Console.WriteLine("Sum in MethodDCFB1932 of ClassE039F856 is: " + 363.ToString());
    }

    public void MethodBD44F2BC()
    {
        Console.WriteLine("Sum in MethodBD44F2BC of ClassE039F856 is: " + 345.ToString());
    }

    public ClassE039F856()
    {
    }
}
