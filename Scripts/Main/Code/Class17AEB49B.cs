// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class17AEB49B
{
    public void MethodCC7B8A51()
    {
        Console.WriteLine("Sum in MethodCC7B8A51 of Class17AEB49B is: " + 372.ToString());
    }

    public void Method72D83628()
    {
        Console.WriteLine("Sum in Method72D83628 of Class17AEB49B is: " + 367.ToString());
    }

    public void MethodF625016A()
    {
        Console.WriteLine("Sum in MethodF625016A of Class17AEB49B is: " + 327.ToString());
    }

    public void MethodABB95144()
    {
        Console.WriteLine("Sum in MethodABB95144 of Class17AEB49B is: " + 456.ToString());
    }

    public void MethodAE698E1B()
    {
        Console.WriteLine("Sum in MethodAE698E1B of Class17AEB49B is: " + 320.ToString());
    }

    public void MethodDE83EC12()
    {
        Console.WriteLine("Sum in MethodDE83EC12 of Class17AEB49B is: " + 330.ToString());
    }

    public Class17AEB49B()
    {
    }
}
