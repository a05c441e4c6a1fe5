// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassD12DCE4E
{
    public void MethodF2A9EF5C()
    {
        Console.WriteLine("Sum in MethodF2A9EF5C of ClassD12DCE4E is: " + 358.ToString());
    }

    public void Method36F53697()
    {
        Console.WriteLine("Sum in Method36F53697 of ClassD12DCE4E is: " + 151.ToString());
    }

    public void Method3C759DE0()
    {
        Console.WriteLine("Sum in Method3C759DE0 of ClassD12DCE4E is: " + 507.ToString());
    }

    public ClassD12DCE4E()
    {
    }
}
