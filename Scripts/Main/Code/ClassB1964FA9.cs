// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB1964FA9
{
    public void Method796A5A22()
    {
        Console.WriteLine("Sum in Method796A5A22 of ClassB1964FA9 is: " + 154.ToString());
    }

    public void Method1FE00B43()
    {
        Console.WriteLine("Sum in Method1FE00B43 of ClassB1964FA9 is: " + 421.ToString());
    }

    public void Method1CBCA864()
    {
        Console.WriteLine("Sum in Method1CBCA864 of ClassB1964FA9 is: " + 279.ToString());
    }

    public void MethodC25AA1A6()
    {
        Console.WriteLine("Sum in MethodC25AA1A6 of ClassB1964FA9 is: " + 431.ToString());
    }

    public void Method80225D98()
    {
        Console.WriteLine("Sum in Method80225D98 of ClassB1964FA9 is: " + 75.ToString());
    }

    public void MethodD5E131B2()
    {
        Console.WriteLine("Sum in MethodD5E131B2 of ClassB1964FA9 is: " + 337.ToString());
    }

    public void Method0891DDA5()
    {
        Console.WriteLine("Sum in Method0891DDA5 of ClassB1964FA9 is: " + 407.ToString());
    }

    public ClassB1964FA9()
    {
    }
}
