// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class99DBBBAE
{
    public void MethodE6437D95()
    {
        Console.WriteLine("Sum in MethodE6437D95 of Class99DBBBAE is: " + 328.ToString());
    }

    public void MethodB913D1A9()
    {
        Console.WriteLine("Sum in MethodB913D1A9 of Class99DBBBAE is: " + 426.ToString());
    }

    public void Method8A7D1BC5()
    {
        Console.WriteLine("Sum in Method8A7D1BC5 of Class99DBBBAE is: " + 284.ToString());
    }

    public Class99DBBBAE()
    {
    }
}
