// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class93C93B55
{
    public void MethodBE458B43()
    {
        Console.WriteLine("Sum in MethodBE458B43 of Class93C93B55 is: " + 576.ToString());
    }

    public void MethodBDFD1F8D()
    {
        Console.WriteLine("Sum in MethodBDFD1F8D of Class93C93B55 is: " + 274.ToString());
    }

    public void MethodCE1BB0DF()
    {
        Console.WriteLine("Sum in MethodCE1BB0DF of Class93C93B55 is: " + 320.ToString());
    }

    public void MethodF9446EDA()
    {
        Console.WriteLine("Sum in MethodF9446EDA of Class93C93B55 is: " + 152.ToString());
    }

    public void MethodD88320EA()
    {
        Console.WriteLine("Sum in MethodD88320EA of Class93C93B55 is: " + 412.ToString());
    }

    public Class93C93B55()
    {
    }
}
