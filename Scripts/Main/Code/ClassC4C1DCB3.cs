// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC4C1DCB3
{
    public void Method281D7D66()
    {
        Console.WriteLine("Sum in Method281D7D66 of ClassC4C1DCB3 is: " + 470.ToString());
    }

    public void MethodA08B585F()
    {
        Console.WriteLine("Sum in MethodA08B585F of ClassC4C1DCB3 is: " + 344.ToString());
    }

    public void Method466CE28E()
    {
        Console.WriteLine("Sum in Method466CE28E of ClassC4C1DCB3 is: " + 241.ToString());
    }

    public void Method11F887CB()
    {
        Console.WriteLine("Sum in Method11F887CB of ClassC4C1DCB3 is: " + 552.ToString());
    }

    public void MethodCA855C37()
    {
        Console.WriteLine("Sum in MethodCA855C37 of ClassC4C1DCB3 is: " + 360.ToString());
    }

    public ClassC4C1DCB3()
    {
    }
}
