// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class186500E4
{
    public void MethodAC18993B()
    {
        Console.WriteLine("Sum in MethodAC18993B of Class186500E4 is: " + 271.ToString());
    }

    public void Method052E6EEA()
    {
        Console.WriteLine("Sum in Method052E6EEA of Class186500E4 is: " + 376.ToString());
    }

    public void MethodFC71F3C8()
    {
        Console.WriteLine("Sum in MethodFC71F3C8 of Class186500E4 is: " + 324.ToString());
    }

    public void Method326FF657()
    {
        Console.WriteLine("Sum in Method326FF657 of Class186500E4 is: " + 597.ToString());
    }

    public void MethodF6C45865()
    {
        Console.WriteLine("Sum in MethodF6C45865 of Class186500E4 is: " + 457.ToString());
    }

    public Class186500E4()
    {
    }
}
