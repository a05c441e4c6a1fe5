// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class443113CC
{
    public void Method1E4A477B()
    {
        Console.WriteLine("Sum in Method1E4A477B of Class443113CC is: " + 483.ToString());
    }

    public void Method874C0F9D()
    {
        Console.WriteLine("Sum in Method874C0F9D of Class443113CC is: " + 311.ToString());
    }

    public void MethodA341CF4E()
    {
        Console.WriteLine("Sum in MethodA341CF4E of Class443113CC is: " + 345.ToString());
    }

    public Class443113CC()
    {
    }
}
