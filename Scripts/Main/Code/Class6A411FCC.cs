// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class6A411FCC
{
    public void Method23071EB1()
    {
        Console.WriteLine("Sum in Method23071EB1 of Class6A411FCC is: " + 539.ToString());
    }

    public void Method765B51AE()
    {
        Console.WriteLine("Sum in Method765B51AE of Class6A411FCC is: " + 558.ToString());
    }

    public void MethodAD3DCB78()
    {
        Console.WriteLine("Sum in MethodAD3DCB78 of Class6A411FCC is: " + 359.ToString());
    }

    public void MethodD99A0044()
    {
        Console.WriteLine("Sum in MethodD99A0044 of Class6A411FCC is: " + 340.ToString());
    }

    public void Method4AFE86AA()
    {
        Console.WriteLine("Sum in Method4AFE86AA of Class6A411FCC is: " + 150.ToString());
    }

    public Class6A411FCC()
    {
    }
}
