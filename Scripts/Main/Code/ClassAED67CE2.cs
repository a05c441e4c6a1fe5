// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassAED67CE2
{
    public void Method7C220448()
    {
        Console.WriteLine("Sum in Method7C220448 of ClassAED67CE2 is: " + 160.ToString());
    }

    public void MethodD3D4D370()
    {
        Console.WriteLine("Sum in MethodD3D4D370 of ClassAED67CE2 is: " + 134.ToString());
    }

    public void MethodF62C15C5()
    {
        Console.WriteLine("Sum in MethodF62C15C5 of ClassAED67CE2 is: " + 493.ToString());
    }

    public void Method67EA0779()
    {
        Console.WriteLine("Sum in Method67EA0779 of ClassAED67CE2 is: " + 298.ToString());
    }

    public ClassAED67CE2()
    {
    }
}
