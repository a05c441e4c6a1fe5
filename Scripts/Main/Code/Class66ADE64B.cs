// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class66ADE64B
{
    public void Method9BFA07A9()
    {
        Console.WriteLine("Sum in Method9BFA07A9 of Class66ADE64B is: " + 377.ToString());
    }

    public void Method64F2DBCE()
    {
        Console.WriteLine("Sum in Method64F2DBCE of Class66ADE64B is: " + 455.ToString());
    }

    public void MethodE44ED3B6()
    {
        Console.WriteLine("Sum in MethodE44ED3B6 of Class66ADE64B is: " + 661.ToString());
    }

    public void MethodCC030A4A()
    {
        Console.WriteLine("Sum in MethodCC030A4A of Class66ADE64B is: " + 632.ToString());
    }

    public Class66ADE64B()
    {
    }
}
