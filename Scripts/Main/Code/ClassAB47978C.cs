// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassAB47978C
{
    public void Method397136B8()
    {
        Console.WriteLine("Sum in Method397136B8 of ClassAB47978C is: " + 419.ToString());
    }

    public void Method51FEEF9D()
    {
        Console.WriteLine("Sum in Method51FEEF9D of ClassAB47978C is: " + 577.ToString());
    }

    public void MethodE7D621BF()
    {
        Console.WriteLine("Sum in MethodE7D621BF of ClassAB47978C is: " + 226.ToString());
    }

    public ClassAB47978C()
    {
    }
}
