// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassFEB58F4E
{
    public void Method36980788()
    {
        Console.WriteLine("Sum in Method36980788 of ClassFEB58F4E is: " + 348.ToString());
    }

    public void Method932B9E14()
    {
        Console.WriteLine("Sum in Method932B9E14 of ClassFEB58F4E is: " + 222.ToString());
    }

    public void Method656E034D()
    {
        Console.WriteLine("Sum in Method656E034D of ClassFEB58F4E is: " + 414.ToString());
    }

    public void MethodE812D620()
    {
        Console.WriteLine("Sum in MethodE812D620 of ClassFEB58F4E is: " + 536.ToString());
    }

    public void Method97B035BB()
    {
        Console.WriteLine("Sum in Method97B035BB of ClassFEB58F4E is: " + 466.ToString());
    }

    public void Method4C67DE1F()
    {
        Console.WriteLine("Sum in Method4C67DE1F of ClassFEB58F4E is: " + 456.ToString());
    }

    public ClassFEB58F4E()
    {
    }
}
