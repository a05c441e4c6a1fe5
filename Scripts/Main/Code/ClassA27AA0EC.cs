// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA27AA0EC
{
    public void MethodEE0AC252()
    {
        Console.WriteLine("Sum in MethodEE0AC252 of ClassA27AA0EC is: " + 372.ToString());
    }

    public void Method2F168414()
    {
        Console.WriteLine("Sum in Method2F168414 of ClassA27AA0EC is: " + 427.ToString());
    }

    public void Method6ABE74CA()
    {
        Console.WriteLine("Sum in Method6ABE74CA of ClassA27AA0EC is: " + 402.ToString());
    }

    public void MethodA453E1C7()
    {
        Console.WriteLine("Sum in MethodA453E1C7 of ClassA27AA0EC is: " + 513.ToString());
    }

    public ClassA27AA0EC()
    {
    }
}
