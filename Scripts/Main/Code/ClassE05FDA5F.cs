// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE05FDA5F
{
    public void MethodA428650C()
    {
        Console.WriteLine("Sum in MethodA428650C of ClassE05FDA5F is: " + 523.ToString());
    }

    public void Method8EB2D524()
    {
        Console.WriteLine("Sum in Method8EB2D524 of ClassE05FDA5F is: " + 350.ToString());
    }

    public void Method96F41D8B()
    {
        Console.WriteLine("Sum in Method96F41D8B of ClassE05FDA5F is: " + 317.ToString());
    }

    public void MethodAA9A6C64()
    {
        Console.WriteLine("Sum in MethodAA9A6C64 of ClassE05FDA5F is: " + 291.ToString());
    }

    public void MethodE060DC24()
    {
        Console.WriteLine("Sum in MethodE060DC24 of ClassE05FDA5F is: " + 551.ToString());
    }

    public void MethodF6A16CD1()
    {
        Console.WriteLine("Sum in MethodF6A16CD1 of ClassE05FDA5F is: " + 341.ToString());
    }

    public void MethodB7EC804A()
    {
        Console.WriteLine("Sum in MethodB7EC804A of ClassE05FDA5F is: " + 503.ToString());
    }

    public ClassE05FDA5F()
    {
    }
}
