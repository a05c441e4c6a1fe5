// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class67771E2F
{
    public void Method3967EC6C()
    {
        Console.WriteLine("Sum in Method3967EC6C of Class67771E2F is: " + 383.ToString());
    }

    public void MethodA2CDD925()
    {
        Console.WriteLine("Sum in MethodA2CDD925 of Class67771E2F is: " + 481.ToString());
    }

    public void Method93B04DD7()
    {
        Console.WriteLine("Sum in Method93B04DD7 of Class67771E2F is: " + 284.ToString());
    }

    public void MethodB8734DFA()
    {
        Console.WriteLine("Sum in MethodB8734DFA of Class67771E2F is: " + 325.ToString());
    }

    public void Method2F7A35EE()
    {
        Console.WriteLine("Sum in Method2F7A35EE of Class67771E2F is: " + 353.ToString());
    }

    public void Method7B55247A()
    {
        Console.WriteLine("Sum in Method7B55247A of Class67771E2F is: " + 268.ToString());
    }

    public void MethodE5490418()
    {
        Console.WriteLine("Sum in MethodE5490418 of Class67771E2F is: " + 139.ToString());
    }

    public Class67771E2F()
    {
    }
}
