// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassDB22760E
{
    public void Method457D9EAB()
    {
        Console.WriteLine("Sum in Method457D9EAB of ClassDB22760E is: " + 408.ToString());
    }

    public void Method2E1D6E46()
    {
        Console.WriteLine("Sum in Method2E1D6E46 of ClassDB22760E is: " + 299.ToString());
    }

    public void Method53CC8B49()
    {
        Console.WriteLine("Sum in Method53CC8B49 of ClassDB22760E is: " + 298.ToString());
    }

    public ClassDB22760E()
    {
    }
}
