// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1E82BFEB
{
    public void MethodF640F23E()
    {
        Console.WriteLine("Sum in MethodF640F23E of Class1E82BFEB is: " + 277.ToString());
    }

    public void MethodDB2B05B7()
    {
        Console.WriteLine("Sum in MethodDB2B05B7 of Class1E82BFEB is: " + 477.ToString());
    }

    public void Method1905BCA0()
    {
        Console.WriteLine("Sum in Method1905BCA0 of Class1E82BFEB is: " + 540.ToString());
    }

    public void Method123BB4C7()
    {
        Console.WriteLine("Sum in Method123BB4C7 of Class1E82BFEB is: " + 286.ToString());
    }

    public void MethodE41736FE()
    {
        Console.WriteLine("Sum in MethodE41736FE of Class1E82BFEB is: " + 561.ToString());
    }

    public void MethodEB000164()
    {
        Console.WriteLine("Sum in MethodEB000164 of Class1E82BFEB is: " + 217.ToString());
    }

    public void Method4038C8A1()
    {
        Console.WriteLine("Sum in Method4038C8A1 of Class1E82BFEB is: " + 484.ToString());
    }

    public Class1E82BFEB()
    {
    }
}
