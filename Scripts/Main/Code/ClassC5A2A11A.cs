// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC5A2A11A
{
    public void Method992FE326()
    {
        Console.WriteLine("Sum in Method992FE326 of ClassC5A2A11A is: " + 216.ToString());
    }

    public void Method24CB94BE()
    {
        Console.WriteLine("Sum in Method24CB94BE of ClassC5A2A11A is: " + 299.ToString());
    }

    public void Method77412094()
    {
        Console.WriteLine("Sum in Method77412094 of ClassC5A2A11A is: " + 275.ToString());
    }

    public void Method2F0DFD74()
    {
        Console.WriteLine("Sum in Method2F0DFD74 of ClassC5A2A11A is: " + 463.ToString());
    }

    public ClassC5A2A11A()
    {
    }
}
