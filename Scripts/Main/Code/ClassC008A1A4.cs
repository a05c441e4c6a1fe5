// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC008A1A4
{
    public void Method46E63C0D()
    {
        Console.WriteLine("Sum in Method46E63C0D of ClassC008A1A4 is: " + 508.ToString());
    }

    public void MethodC502FFE6()
    {
        Console.WriteLine("Sum in MethodC502FFE6 of ClassC008A1A4 is: " + 435.ToString());
    }

    public void MethodA412CF33()
    {
        Console.WriteLine("Sum in MethodA412CF33 of ClassC008A1A4 is: " + 585.ToString());
    }

    public void Method96BFA81B()
    {
        Console.WriteLine("Sum in Method96BFA81B of ClassC008A1A4 is: " + 408.ToString());
    }

    public void MethodAE213D68()
    {
        Console.WriteLine("Sum in MethodAE213D68 of ClassC008A1A4 is: " + 428.ToString());
    }

    public ClassC008A1A4()
    {
    }
}
