// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassEECD156C
{
    public void Method9EA43528()
    {
        Console.WriteLine("Sum in Method9EA43528 of ClassEECD156C is: " + 456.ToString());
    }

    public void Method5A0063D4()
    {
        Console.WriteLine("Sum in Method5A0063D4 of ClassEECD156C is: " + 609.ToString());
    }

    public void Method6C35C8BE()
    {
        Console.WriteLine("Sum in Method6C35C8BE of ClassEECD156C is: " + 555.ToString());
    }

    public void Method6C49DCA8()
    {
        Console.WriteLine("Sum in Method6C49DCA8 of ClassEECD156C is: " + 457.ToString());
    }

    public ClassEECD156C()
    {
    }
}
