// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class9674B349
{
    public void MethodBB90FBDC()
    {
        Console.WriteLine("Sum in MethodBB90FBDC of Class9674B349 is: " + 305.ToString());
    }

    public void Method9CD102B8()
    {
        Console.WriteLine("Sum in Method9CD102B8 of Class9674B349 is: " + 298.ToString());
    }

    public void Method37EA8E4D()
    {
        Console.WriteLine("Sum in Method37EA8E4D of Class9674B349 is: " + 264.ToString());
    }

    public void Method0C933D44()
    {
        Console.WriteLine("Sum in Method0C933D44 of Class9674B349 is: " + 319.ToString());
    }

    public void MethodFDC76E63()
    {
        Console.WriteLine("Sum in MethodFDC76E63 of Class9674B349 is: " + 371.ToString());
    }

    public void MethodDC8310C2()
    {
        Console.WriteLine("Sum in MethodDC8310C2 of Class9674B349 is: " + 419.ToString());
    }

    public void MethodB74A8D39()
    {
        Console.WriteLine("Sum in MethodB74A8D39 of Class9674B349 is: " + 487.ToString());
    }

    public Class9674B349()
    {
    }
}
