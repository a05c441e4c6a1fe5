// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassBC15256F
{
    public void Method2EF99A5A()
    {
        Console.WriteLine("Sum in Method2EF99A5A of ClassBC15256F is: " + 378.ToString());
    }

    public void MethodCB57FC26()
    {
        Console.WriteLine("Sum in MethodCB57FC26 of ClassBC15256F is: " + 363.ToString());
    }

    public void MethodC9A57819()
    {
        Console.WriteLine("Sum in MethodC9A57819 of ClassBC15256F is: " + 326.ToString());
    }

    public ClassBC15256F()
    {
    }
}
