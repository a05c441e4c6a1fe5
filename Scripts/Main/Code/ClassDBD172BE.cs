// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassDBD172BE
{
    public void Method186C6197()
    {
        Console.WriteLine("Sum in Method186C6197 of ClassDBD172BE is: " + 273.ToString());
    }

    public void MethodCA21B461()
    {
        Console.WriteLine("Sum in MethodCA21B461 of ClassDBD172BE is: " + 512.ToString());
    }

    public void MethodAFCE42A2()
    {
        Console.WriteLine("Sum in MethodAFCE42A2 of ClassDBD172BE is: " + 184.ToString());
    }

    public void Method3DB90531()
    {
        Console.WriteLine("Sum in Method3DB90531 of ClassDBD172BE is: " + 537.ToString());
    }

    public void MethodCFCE3B9D()
    {
        Console.WriteLine("Sum in MethodCFCE3B9D of ClassDBD172BE is: " + 530.ToString());
    }

    public void MethodC5F20DD2()
    {
        Console.WriteLine("Sum in MethodC5F20DD2 of ClassDBD172BE is: " + 330.ToString());
    }

    public ClassDBD172BE()
    {
    }
}
