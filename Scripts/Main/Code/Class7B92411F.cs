// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7B92411F
{
    public void MethodFBA30E27()
    {
        Console.WriteLine("Sum in MethodFBA30E27 of Class7B92411F is: " + 267.ToString());
    }

    public void Method50AB123C()
    {
        Console.WriteLine("Sum in Method50AB123C of Class7B92411F is: " + 397.ToString());
    }

    public void Method4C017E5C()
    {
        Console.WriteLine("Sum in Method4C017E5C of Class7B92411F is: " + 551.ToString());
    }

    public void MethodE098CECF()
    {
        Console.WriteLine("Sum in MethodE098CECF of Class7B92411F is: " + 212.ToString());
    }

    public Class7B92411F()
    {
    }
}
