// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassD67F70CD
{
    public void MethodF355EA11()
    {
        Console.WriteLine("Sum in MethodF355EA11 of ClassD67F70CD is: " + 536.ToString());
    }

    public void Method972A4759()
    {
        Console.WriteLine("Sum in Method972A4759 of ClassD67F70CD is: " + 673.ToString());
    }

    public void Method5E508960()
    {
        Console.WriteLine("Sum in Method5E508960 of ClassD67F70CD is: " + 232.ToString());
    }

    public void MethodECEBA199()
    {
        Console.WriteLine("Sum in MethodECEBA199 of ClassD67F70CD is: " + 682.ToString());
    }

    public void MethodC14E3DA4()
    {
        Console.WriteLine("Sum in MethodC14E3DA4 of ClassD67F70CD is: " + 324.ToString());
    }

    public void MethodFB312D3E()
    {
        Console.WriteLine("Sum in MethodFB312D3E of ClassD67F70CD is: " + 424.ToString());
    }

    public ClassD67F70CD()
    {
    }
}
