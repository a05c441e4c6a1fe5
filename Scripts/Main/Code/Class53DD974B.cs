// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class53DD974B
{
    public void MethodF5024D0A()
    {
        Console.WriteLine("Sum in MethodF5024D0A of Class53DD974B is: " + 345.ToString());
    }

    public void MethodE1A5F15F()
    {
        Console.WriteLine("Sum in MethodE1A5F15F of Class53DD974B is: " + 583.ToString());
    }

    public void MethodBF2EE5D6()
    {
        Console.WriteLine("Sum in MethodBF2EE5D6 of Class53DD974B is: " + 543.ToString());
    }

    public void Method9D6895F2()
    {
        Console.WriteLine("Sum in Method9D6895F2 of Class53DD974B is: " + 325.ToString());
    }

    public void MethodD3EBF48E()
    {
        Console.WriteLine("Sum in MethodD3EBF48E of Class53DD974B is: " + 420.ToString());
    }

    public Class53DD974B()
    {
    }
}
