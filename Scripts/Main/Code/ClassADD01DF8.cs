// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassADD01DF8
{
    public void MethodDF5467E1()
    {
        Console.WriteLine("Sum in MethodDF5467E1 of ClassADD01DF8 is: " + 136.ToString());
    }

    public void MethodF19294C2()
    {
        Console.WriteLine("Sum in MethodF19294C2 of ClassADD01DF8 is: " + 372.ToString());
    }

    public void MethodB5212643()
    {
        Console.WriteLine("Sum in MethodB5212643 of ClassADD01DF8 is: " + 554.ToString());
    }

    public void Method8F2D13BA()
    {
        Console.WriteLine("Sum in Method8F2D13BA of ClassADD01DF8 is: " + 406.ToString());
    }

    public void MethodD39C2F0B()
    {
        Console.WriteLine("Sum in MethodD39C2F0B of ClassADD01DF8 is: " + 280.ToString());
    }

    public void Method1041FA89()
    {
        Console.WriteLine("Sum in Method1041FA89 of ClassADD01DF8 is: " + 247.ToString());
    }

    public ClassADD01DF8()
    {
    }
}
