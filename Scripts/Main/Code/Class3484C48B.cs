// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class3484C48B
{
    public void Method764C2FB3()
    {
        Console.WriteLine("Sum in Method764C2FB3 of Class3484C48B is: " + 468.ToString());
    }

    public void MethodC058958B()
    {
        Console.WriteLine("Sum in MethodC058958B of Class3484C48B is: " + 453.ToString());
    }

    public void Method94B52E94()
    {
        Console.WriteLine("Sum in Method94B52E94 of Class3484C48B is: " + 212.ToString());
    }

    public void Method34C9B35E()
    {
        Console.WriteLine("Sum in Method34C9B35E of Class3484C48B is: " + 325.ToString());
    }

    public void MethodD39BAB6E()
    {
        Console.WriteLine("Sum in MethodD39BAB6E of Class3484C48B is: " + 382.ToString());
    }

    public void Method7D914811()
    {
        Console.WriteLine("Sum in Method7D914811 of Class3484C48B is: " + 243.ToString());
    }

    public Class3484C48B()
    {
    }
}
