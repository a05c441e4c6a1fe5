// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1A404A9F
{
    public void Method4FABAA5D()
    {
        Console.WriteLine("Sum in Method4FABAA5D of Class1A404A9F is: " + 472.ToString());
    }

    public void Method75D6BBEC()
    {
        Console.WriteLine("Sum in Method75D6BBEC of Class1A404A9F is: " + 402.ToString());
    }

    public void MethodBD72438A()
    {
        Console.WriteLine("Sum in MethodBD72438A of Class1A404A9F is: " + 411.ToString());
    }

    public void Method182EC251()
    {
        Console.WriteLine("Sum in Method182EC251 of Class1A404A9F is: " + 362.ToString());
    }

    public void MethodC5C98F96()
    {
        Console.WriteLine("Sum in MethodC5C98F96 of Class1A404A9F is: " + 372.ToString());
    }

    public void Method4650CB09()
    {
        Console.WriteLine("Sum in Method4650CB09 of Class1A404A9F is: " + 283.ToString());
    }

    public Class1A404A9F()
    {
    }
}
