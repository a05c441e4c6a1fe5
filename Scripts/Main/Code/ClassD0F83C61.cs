// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassD0F83C61
{
    public void MethodB2DD09E6()
    {
        Console.WriteLine("Sum in MethodB2DD09E6 of ClassD0F83C61 is: " + 469.ToString());
    }

    public void MethodDA394AF0()
    {
        Console.WriteLine("Sum in MethodDA394AF0 of ClassD0F83C61 is: " + 426.ToString());
    }

    public void Method94C9D0EB()
    {
        Console.WriteLine("Sum in Method94C9D0EB of ClassD0F83C61 is: " + 157.ToString());
    }

    public ClassD0F83C61()
    {
    }
}
