// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class103C0641
{
    public void Method44371940()
    {
        Console.WriteLine("Sum in Method44371940 of Class103C0641 is: " + 440.ToString());
    }

    public void MethodB3895BE5()
    {
        Console.WriteLine("Sum in MethodB3895BE5 of Class103C0641 is: " + 292.ToString());
    }

    public void Method38DCB375()
    {
        Console.WriteLine("Sum in Method38DCB375 of Class103C0641 is: " + 482.ToString());
    }

    public Class103C0641()
    {
    }
}
