// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassEE29D6E1
{
    public void Method1264E9B3()
    {
        Console.WriteLine("Sum in Method1264E9B3 of ClassEE29D6E1 is: " + 299.ToString());
    }

    public void Method346303E4()
    {
        Console.WriteLine("Sum in Method346303E4 of ClassEE29D6E1 is: " + 677.ToString());
    }

    public void Method2C4B306E()
    {
        Console.WriteLine("Sum in Method2C4B306E of ClassEE29D6E1 is: " + 370.ToString());
    }

    public void Method45F225FF()
    {
        Console.WriteLine("Sum in Method45F225FF of ClassEE29D6E1 is: " + 590.ToString());
    }

    public void Method1F0477CB()
    {
        Console.WriteLine("Sum in Method1F0477CB of ClassEE29D6E1 is: " + 476.ToString());
    }

    public void Method53F454CC()
    {
        Console.WriteLine("Sum in Method53F454CC of ClassEE29D6E1 is: " + 515.ToString());
    }

    public ClassEE29D6E1()
    {
    }
}
