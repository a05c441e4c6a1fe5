// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class87CBEF95
{
    public void Method367772EF()
    {
        Console.WriteLine("Sum in Method367772EF of Class87CBEF95 is: " + 510.ToString());
    }

    public void MethodCCDF5D3A()
    {
        Console.WriteLine("Sum in MethodCCDF5D3A of Class87CBEF95 is: " + 252.ToString());
    }

    public void Method0F6B62D7()
    {
        Console.WriteLine("Sum in Method0F6B62D7 of Class87CBEF95 is: " + 210.ToString());
    }

    public void Method8C7CE515()
    {
        Console.WriteLine("Sum in Method8C7CE515 of Class87CBEF95 is: " + 295.ToString());
    }

    public void Method7C0C8FE7()
    {
        Console.WriteLine("Sum in Method7C0C8FE7 of Class87CBEF95 is: " + 259.ToString());
    }

    public void Method33FFBBE3()
    {
        Console.WriteLine("Sum in Method33FFBBE3 of Class87CBEF95 is: " + 343.ToString());
    }

    public Class87CBEF95()
    {
    }
}
