// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassFFA03168
{
    public void Method66E20305()
    {
        Console.WriteLine("Sum in Method66E20305 of ClassFFA03168 is: " + 465.ToString());
    }

    public void Method9580EF9D()
    {
        Console.WriteLine("Sum in Method9580EF9D of ClassFFA03168 is: " + 406.ToString());
    }

    public void Method9134F3E0()
    {
        Console.WriteLine("Sum in Method9134F3E0 of ClassFFA03168 is: " + 479.ToString());
    }

    public void Method575F054C()
    {
        Console.WriteLine("Sum in Method575F054C of ClassFFA03168 is: " + 468.ToString());
    }

    public void Method850B037F()
    {
        Console.WriteLine("Sum in Method850B037F of ClassFFA03168 is: " + 528.ToString());
    }

    public void Method417FEE08()
    {
        Console.WriteLine("Sum in Method417FEE08 of ClassFFA03168 is: " + 538.ToString());
    }

    public void Method8E4211AC()
    {
        Console.WriteLine("Sum in Method8E4211AC of ClassFFA03168 is: " + 170.ToString());
    }

    public ClassFFA03168()
    {
    }
}
