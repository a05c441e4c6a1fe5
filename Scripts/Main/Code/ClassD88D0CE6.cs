// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassD88D0CE6
{
    public void Method0B0C2CDE()
    {
        Console.WriteLine("Sum in Method0B0C2CDE of ClassD88D0CE6 is: " + 498.ToString());
    }

    public void MethodFD5558B9()
    {
        Console.WriteLine("Sum in MethodFD5558B9 of ClassD88D0CE6 is: " + 383.ToString());
    }

    public void Method1DCD261B()
    {
        Console.WriteLine("Sum in Method1DCD261B of ClassD88D0CE6 is: " + 435.ToString());
    }

    public void MethodBE8360D3()
    {
        Console.WriteLine("Sum in MethodBE8360D3 of ClassD88D0CE6 is: " + 242.ToString());
    }

    public void Method170F2C91()
    {
        Console.WriteLine("Sum in Method170F2C91 of ClassD88D0CE6 is: " + 273.ToString());
    }

    public void Method172B1A23()
    {
        Console.WriteLine("Sum in Method172B1A23 of ClassD88D0CE6 is: " + 243.ToString());
    }

    public ClassD88D0CE6()
    {
    }
}
