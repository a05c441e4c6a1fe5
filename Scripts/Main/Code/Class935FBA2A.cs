// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class935FBA2A
{
    public void Method892E13A6()
    {
        Console.WriteLine("Sum in Method892E13A6 of Class935FBA2A is: " + 427.ToString());
    }

    public void MethodEC70EC12()
    {
        Console.WriteLine("Sum in MethodEC70EC12 of Class935FBA2A is: " + 321.ToString());
    }

    public void Method7A600BC6()
    {
        Console.WriteLine("Sum in Method7A600BC6 of Class935FBA2A is: " + 392.ToString());
    }

    public void Method61713513()
    {
        Console.WriteLine("Sum in Method61713513 of Class935FBA2A is: " + 280.ToString());
    }

    public void Method9DFD2D54()
    {
        Console.WriteLine("Sum in Method9DFD2D54 of Class935FBA2A is: " + 495.ToString());
    }

    public void Method8B68070F()
    {
        Console.WriteLine("Sum in Method8B68070F of Class935FBA2A is: " + 354.ToString());
    }

    public void Method8BA2E9FE()
    {
        Console.WriteLine("Sum in Method8BA2E9FE of Class935FBA2A is: " + 401.ToString());
    }

    public Class935FBA2A()
    {
    }
}
