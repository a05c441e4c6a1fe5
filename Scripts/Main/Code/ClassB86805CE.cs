// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB86805CE
{
    public void MethodE15FB83B()
    {
        Console.WriteLine("Sum in MethodE15FB83B of ClassB86805CE is: " + 340.ToString());
    }

    public void MethodA54A472E()
    {
        Console.WriteLine("Sum in MethodA54A472E of ClassB86805CE is: " + 420.ToString());
    }

    public void MethodFB49189B()
    {
        Console.WriteLine("Sum in MethodFB49189B of ClassB86805CE is: " + 224.ToString());
    }

    public ClassB86805CE()
    {
    }
}
