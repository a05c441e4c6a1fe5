// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class80B8A193
{
    public void Method2E27E96F()
    {
        Console.WriteLine("Sum in Method2E27E96F of Class80B8A193 is: " + 112.ToString());
    }

    public void Method6B8C8B47()
    {
        Console.WriteLine("Sum in Method6B8C8B47 of Class80B8A193 is: " + 434.ToString());
    }

    public void Method7737C503()
    {
        Console.WriteLine("Sum in Method7737C503 of Class80B8A193 is: " + 276.ToString());
    }

    public void MethodA9640D90()
    {
        Console.WriteLine("Sum in MethodA9640D90 of Class80B8A193 is: " + 466.ToString());
    }

    public void Method58B94956()
    {
        Console.WriteLine("Sum in Method58B94956 of Class80B8A193 is: " + 616.ToString());
    }

    public Class80B8A193()
    {
    }
}
