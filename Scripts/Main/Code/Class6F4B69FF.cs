// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class6F4B69FF
{
    public void Method91B0CACA()
    {
        Console.WriteLine("Sum in Method91B0CACA of Class6F4B69FF is: " + 426.ToString());
    }

    public void Method41CACC35()
    {
        Console.WriteLine("Sum in Method41CACC35 of Class6F4B69FF is: " + 423.ToString());
    }

    public void Method60FCB478()
    {
        Console.WriteLine("Sum in Method60FCB478 of Class6F4B69FF is: " + 268.ToString());
    }

    public void MethodF7E121B3()
    {
        Console.WriteLine("Sum in MethodF7E121B3 of Class6F4B69FF is: " + 335.ToString());
    }

    public void MethodA91FCD32()
    {
        Console.WriteLine("Sum in MethodA91FCD32 of Class6F4B69FF is: " + 243.ToString());
    }

    public void Method3BCA8D94()
    {
        Console.WriteLine("Sum in Method3BCA8D94 of Class6F4B69FF is: " + 405.ToString());
    }

    public Class6F4B69FF()
    {
    }
}
