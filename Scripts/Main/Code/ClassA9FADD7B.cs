// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA9FADD7B
{
    public void MethodC0B60A0A()
    {
        Console.WriteLine("Sum in MethodC0B60A0A of ClassA9FADD7B is: " + 364.ToString());
    }

    public void MethodE159F693()
    {
        Console.WriteLine("Sum in MethodE159F693 of ClassA9FADD7B is: " + 330.ToString());
    }

    public void MethodA884F05B()
    {
        Console.WriteLine("Sum in MethodA884F05B of ClassA9FADD7B is: " + 521.ToString());
    }

    public void Method5A2DDC67()
    {
        Console.WriteLine("Sum in Method5A2DDC67 of ClassA9FADD7B is: " + 291.ToString());
    }

    public void MethodDEE8086C()
    {
        Console.WriteLine("Sum in MethodDEE8086C of ClassA9FADD7B is: " + 407.ToString());
    }

    public void MethodD2313DEA()
    {
        Console.WriteLine("Sum in MethodD2313DEA of ClassA9FADD7B is: " + 360.ToString());
    }

    public ClassA9FADD7B()
    {
    }
}
