// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE315C82C
{
    public void MethodA42114F1()
    {
        Console.WriteLine("Sum in MethodA42114F1 of ClassE315C82C is: " + 464.ToString());
    }

    public void MethodF61E403E()
    {
        Console.WriteLine("Sum in MethodF61E403E of ClassE315C82C is: " + 499.ToString());
    }

    public void MethodCE3359E6()
    {
        Console.WriteLine("Sum in MethodCE3359E6 of ClassE315C82C is: " + 318.ToString());
    }

    public void Method034E35A6()
    {
        Console.WriteLine("Sum in Method034E35A6 of ClassE315C82C is: " + 345.ToString());
    }

    public void Method8EF1716F()
    {
        Console.WriteLine("Sum in Method8EF1716F of ClassE315C82C is: " + 401.ToString());
    }

    public void MethodD2CC8F87()
    {
        Console.WriteLine("Sum in MethodD2CC8F87 of ClassE315C82C is: " + 297.ToString());
    }

    public ClassE315C82C()
    {
    }
}
