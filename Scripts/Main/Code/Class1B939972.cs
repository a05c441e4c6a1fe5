// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1B939972
{
    public void MethodF363768F()
    {
        Console.WriteLine("Sum in MethodF363768F of Class1B939972 is: " + 386.ToString());
    }

    public void Method22692671()
    {
        Console.WriteLine("Sum in Method22692671 of Class1B939972 is: " + 359.ToString());
    }

    public void MethodBBD6B636()
    {
        Console.WriteLine("Sum in MethodBBD6B636 of Class1B939972 is: " + 257.ToString());
    }

    public void Method2FC34D3E()
    {
        Console.WriteLine("Sum in Method2FC34D3E of Class1B939972 is: " + 346.ToString());
    }

    public Class1B939972()
    {
    }
}
