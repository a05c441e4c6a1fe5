// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassBB5C9653
{
    public void Method62C0AE65()
    {
        Console.WriteLine("Sum in Method62C0AE65 of ClassBB5C9653 is: " + 462.ToString());
    }

    public void Method1DFCA4D1()
    {
        Console.WriteLine("Sum in Method1DFCA4D1 of ClassBB5C9653 is: " + 271.ToString());
    }

    public void Method052EAA6B()
    {
        Console.WriteLine("Sum in Method052EAA6B of ClassBB5C9653 is: " + 310.ToString());
    }

    public ClassBB5C9653()
    {
    }
}
