// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassEA60D5FF
{
    public void Method1E8B75F2()
    {
        Console.WriteLine("Sum in Method1E8B75F2 of ClassEA60D5FF is: " + 354.ToString());
    }

    public void Method5AB6A49F()
    {
        Console.WriteLine("Sum in Method5AB6A49F of ClassEA60D5FF is: " + 346.ToString());
    }

    public void Method4508D355()
    {
        Console.WriteLine("Sum in Method4508D355 of ClassEA60D5FF is: " + 219.ToString());
    }

    public void MethodA85340F4()
    {
        Console.WriteLine("Sum in MethodA85340F4 of ClassEA60D5FF is: " + 353.ToString());
    }

    public void MethodBD8DE5D0()
    {
        Console.WriteLine("Sum in MethodBD8DE5D0 of ClassEA60D5FF is: " + 526.ToString());
    }

    public ClassEA60D5FF()
    {
    }
}
