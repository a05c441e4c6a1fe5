// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassDD71FE01
{
    public void Method618D58E9()
    {
        Console.WriteLine("Sum in Method618D58E9 of ClassDD71FE01 is: " + 345.ToString());
    }

    public void MethodF67121F0()
    {
        Console.WriteLine("Sum in MethodF67121F0 of ClassDD71FE01 is: " + 514.ToString());
    }

    public void Method895B726E()
    {
        Console.WriteLine("Sum in Method895B726E of ClassDD71FE01 is: " + 428.ToString());
    }

    public void Method1BA8053F()
    {
        Console.WriteLine("Sum in Method1BA8053F of ClassDD71FE01 is: " + 516.ToString());
    }

    public void Method6A6D905A()
    {
        Console.WriteLine("Sum in Method6A6D905A of ClassDD71FE01 is: " + 353.ToString());
    }

    public ClassDD71FE01()
    {
    }
}
