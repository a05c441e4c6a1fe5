// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class12BE1C1A
{
    public void MethodBE88F027()
    {
        Console.WriteLine("Sum in MethodBE88F027 of Class12BE1C1A is: " + 336.ToString());
    }

    public void Method8AA1E626()
    {
        Console.WriteLine("Sum in Method8AA1E626 of Class12BE1C1A is: " + 335.ToString());
    }

    public void MethodD6F62EFC()
    {
        Console.WriteLine("Sum in MethodD6F62EFC of Class12BE1C1A is: " + 309.ToString());
    }

    public void MethodA13DE0FC()
    {
        Console.WriteLine("Sum in MethodA13DE0FC of Class12BE1C1A is: " + 346.ToString());
    }

    public void MethodE0D7C061()
    {
        Console.WriteLine("Sum in MethodE0D7C061 of Class12BE1C1A is: " + 321.ToString());
    }

    public void Method4E7EBB94()
    {
        Console.WriteLine("Sum in Method4E7EBB94 of Class12BE1C1A is: " + 315.ToString());
    }

    public void Method21E577CF()
    {
        Console.WriteLine("Sum in Method21E577CF of Class12BE1C1A is: " + 516.ToString());
    }

    public Class12BE1C1A()
    {
    }
}
