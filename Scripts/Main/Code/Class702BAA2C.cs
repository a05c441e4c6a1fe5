// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class702BAA2C
{
    public void Method177202EF()
    {
        Console.WriteLine("Sum in Method177202EF of Class702BAA2C is: " + 325.ToString());
    }

    public void MethodF9053656()
    {
        Console.WriteLine("Sum in MethodF9053656 of Class702BAA2C is: " + 353.ToString());
    }

    public void Method66CFA1D6()
    {
        Console.WriteLine("Sum in Method66CFA1D6 of Class702BAA2C is: " + 578.ToString());
    }

    public void MethodFA5363F2()
    {
        Console.WriteLine("Sum in MethodFA5363F2 of Class702BAA2C is: " + 348.ToString());
    }

    public Class702BAA2C()
    {
    }
}
