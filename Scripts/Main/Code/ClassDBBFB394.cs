// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassDBBFB394
{
    public void MethodF80C3F59()
    {
        Console.WriteLine("Sum in MethodF80C3F59 of ClassDBBFB394 is: " + 595.ToString());
    }

    public void Method9A321E31()
    {
        Console.WriteLine("Sum in Method9A321E31 of ClassDBBFB394 is: " + 448.ToString());
    }

    public void MethodF211201B()
    {
        Console.WriteLine("Sum in MethodF211201B of ClassDBBFB394 is: " + 431.ToString());
    }

    public void MethodA30C85E4()
    {
        Console.WriteLine("Sum in MethodA30C85E4 of ClassDBBFB394 is: " + 224.ToString());
    }

    public void MethodA3741E4B()
    {
        Console.WriteLine("Sum in MethodA3741E4B of ClassDBBFB394 is: " + 432.ToString());
    }

    public ClassDBBFB394()
    {
    }
}
