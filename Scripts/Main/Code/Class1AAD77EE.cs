// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1AAD77EE
{
    public void MethodCFD1177B()
    {
        Console.WriteLine("Sum in MethodCFD1177B of Class1AAD77EE is: " + 283.ToString());
    }

    public void Method8F132B4D()
    {
        Console.WriteLine("Sum in Method8F132B4D of Class1AAD77EE is: " + 469.ToString());
    }

    public void Method84487F6D()
    {
        Console.WriteLine("Sum in Method84487F6D of Class1AAD77EE is: " + 245.ToString());
    }

    public void Method3D84BF00()
    {
        Console.WriteLine("Sum in Method3D84BF00 of Class1AAD77EE is: " + 409.ToString());
    }

    public void MethodBD5375F2()
    {
        Console.WriteLine("Sum in MethodBD5375F2 of Class1AAD77EE is: " + 428.ToString());
    }

    public Class1AAD77EE()
    {
    }
}
