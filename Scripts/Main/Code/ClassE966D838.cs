// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE966D838
{
    public void MethodFD44D01A()
    {
        Console.WriteLine("Sum in MethodFD44D01A of ClassE966D838 is: " + 327.ToString());
    }

    public void Method56109692()
    {
        Console.WriteLine("Sum in Method56109692 of ClassE966D838 is: " + 382.ToString());
    }

    public void Method3D58667E()
    {
        Console.WriteLine("Sum in Method3D58667E of ClassE966D838 is: " + 252.ToString());
    }

    public void MethodECEF6AFA()
    {
        Console.WriteLine("Sum in MethodECEF6AFA of ClassE966D838 is: " + 294.ToString());
    }

    public void MethodA065CF6B()
    {
        Console.WriteLine("Sum in MethodA065CF6B of ClassE966D838 is: " + 408.ToString());
    }

    public void Method0EE344D5()
    {
        Console.WriteLine("Sum in Method0EE344D5 of ClassE966D838 is: " + 401.ToString());
    }

    public ClassE966D838()
    {
    }
}
