// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassF30B98F7
{
    public void Method53955ACE()
    {
        Console.WriteLine("Sum in Method53955ACE of ClassF30B98F7 is: " + 356.ToString());
    }

    public void Method05F7D66D()
    {
        Console.WriteLine("Sum in Method05F7D66D of ClassF30B98F7 is: " + 312.ToString());
    }

    public void Method4CEC5567()
    {
        Console.WriteLine("Sum in Method4CEC5567 of ClassF30B98F7 is: " + 277.ToString());
    }

    public ClassF30B98F7()
    {
    }
}
