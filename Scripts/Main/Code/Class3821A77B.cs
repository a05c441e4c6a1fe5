// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class3821A77B
{
    public void MethodFE996567()
    {
        Console.WriteLine("Sum in MethodFE996567 of Class3821A77B is: " + 569.ToString());
    }

    public void MethodC1F3DA67()
    {
        Console.WriteLine("Sum in MethodC1F3DA67 of Class3821A77B is: " + 231.ToString());
    }

    public void MethodFAA086A9()
    {
        Console.WriteLine("Sum in MethodFAA086A9 of Class3821A77B is: " + 390.ToString());
    }

    public void Method8F443F95()
    {
        Console.WriteLine("Sum in Method8F443F95 of Class3821A77B is: " + 331.ToString());
    }

    public void MethodDF69DCB8()
    {
        Console.WriteLine("Sum in MethodDF69DCB8 of Class3821A77B is: " + 437.ToString());
    }

    public void Method38E81637()
    {
        Console.WriteLine("Sum in Method38E81637 of Class3821A77B is: " + 301.ToString());
    }

    public Class3821A77B()
    {
    }
}
