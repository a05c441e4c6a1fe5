// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class2572C025
{
    public void Method17A63BF1()
    {
        Console.WriteLine("Sum in Method17A63BF1 of Class2572C025 is: " + 313.ToString());
    }

    public void Method1CC4FD1A()
    {
        Console.WriteLine("Sum in Method1CC4FD1A of Class2572C025 is: " + 195.ToString());
    }

    public void MethodD4852EB3()
    {
        Console.WriteLine("Sum in MethodD4852EB3 of Class2572C025 is: " + 415.ToString());
    }

    public void MethodB13E2A0B()
    {
        Console.WriteLine("Sum in MethodB13E2A0B of Class2572C025 is: " + 216.ToString());
    }

    public void Method8CEC31E7()
    {
        Console.WriteLine("Sum in Method8CEC31E7 of Class2572C025 is: " + 428.ToString());
    }

    public Class2572C025()
    {
    }
}
