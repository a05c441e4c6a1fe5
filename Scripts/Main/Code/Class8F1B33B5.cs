// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class8F1B33B5
{
    public void MethodF78F60DF()
    {
        Console.WriteLine("Sum in MethodF78F60DF of Class8F1B33B5 is: " + 346.ToString());
    }

    public void Method00FAE162()
    {
        Console.WriteLine("Sum in Method00FAE162 of Class8F1B33B5 is: " + 403.ToString());
    }

    public void Method00CDFDBF()
    {
        Console.WriteLine("Sum in Method00CDFDBF of Class8F1B33B5 is: " + 553.ToString());
    }

    public void MethodFE1E7F1D()
    {
        Console.WriteLine("Sum in MethodFE1E7F1D of Class8F1B33B5 is: " + 516.ToString());
    }

    public void Method52364002()
    {
        Console.WriteLine("Sum in Method52364002 of Class8F1B33B5 is: " + 584.ToString());
    }

    public void MethodEAA3121D()
    {
        Console.WriteLine("Sum in MethodEAA3121D of Class8F1B33B5 is: " + 469.ToString());
    }

    public void Method56A7168F()
    {
        Console.WriteLine("Sum in Method56A7168F of Class8F1B33B5 is: " + 133.ToString());
    }

    public Class8F1B33B5()
    {
    }
}
