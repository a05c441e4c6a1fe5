// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassEF0AF904
{
    public void Method35D9E0D7()
    {
        Console.WriteLine("Sum in Method35D9E0D7 of ClassEF0AF904 is: " + 299.ToString());
    }

    public void Method1915FE43()
    {
        Console.WriteLine("Sum in Method1915FE43 of ClassEF0AF904 is: " + 452.ToString());
    }

    public void Method667870F0()
    {
        Console.WriteLine("Sum in Method667870F0 of ClassEF0AF904 is: " + 418.ToString());
    }

    public ClassEF0AF904()
    {
    }
}
