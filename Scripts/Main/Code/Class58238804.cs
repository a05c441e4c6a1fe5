// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class58238804
{
    public void Method56C99159()
    {
        Console.WriteLine("Sum in Method56C99159 of Class58238804 is: " + 423.ToString());
    }

    public void Method6B361A47()
    {
        Console.WriteLine("Sum in Method6B361A47 of Class58238804 is: " + 469.ToString());
    }

    public void Method3EF7BA78()
    {
        Console.WriteLine("Sum in Method3EF7BA78 of Class58238804 is: " + 407.ToString());
    }

    public void MethodD406EE78()
    {
        Console.WriteLine("Sum in MethodD406EE78 of Class58238804 is: " + 279.ToString());
    }

    public Class58238804()
    {
    }
}
