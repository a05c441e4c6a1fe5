// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassDDBB4805
{
    public void Method20A2FC5B()
    {
        Console.WriteLine("Sum in Method20A2FC5B of ClassDDBB4805 is: " + 277.ToString());
    }

    public void Method02BBCFFE()
    {
        Console.WriteLine("Sum in Method02BBCFFE of ClassDDBB4805 is: " + 234.ToString());
    }

    public void Method428C76E3()
    {
        Console.WriteLine("Sum in Method428C76E3 of ClassDDBB4805 is: " + 403.ToString());
    }

    public void MethodFCCB27FA()
    {
        Console.WriteLine("Sum in MethodFCCB27FA of ClassDDBB4805 is: " + 391.ToString());
    }

    public void MethodA9E20424()
    {
        Console.WriteLine("Sum in MethodA9E20424 of ClassDDBB4805 is: " + 432.ToString());
    }

    public void MethodA588E69D()
    {
        Console.WriteLine("Sum in MethodA588E69D of ClassDDBB4805 is: " + 320.ToString());
    }

    public ClassDDBB4805()
    {
    }
}
