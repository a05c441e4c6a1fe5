// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class813670FC
{
    public void Method7D263CA9()
    {
        Console.WriteLine("Sum in Method7D263CA9 of Class813670FC is: " + 633.ToString());
    }

    public void Method743E43D9()
    {
        Console.WriteLine("Sum in Method743E43D9 of Class813670FC is: " + 557.ToString());
    }

    public void Method76017C68()
    {
        Console.WriteLine("Sum in Method76017C68 of Class813670FC is: " + 346.ToString());
    }

    public void MethodD3061993()
    {
        Console.WriteLine("Sum in MethodD3061993 of Class813670FC is: " + 425.ToString());
    }

    public Class813670FC()
    {
    }
}
