// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassEB668A59
{
    public void Method409BC92A()
    {
        Console.WriteLine("Sum in Method409BC92A of ClassEB668A59 is: " + 453.ToString());
    }

    public void Method04C8BE12()
    {
        Console.WriteLine("Sum in Method04C8BE12 of ClassEB668A59 is: " + 408.ToString());
    }

    public void Method3B95C092()
    {
        Console.WriteLine("Sum in Method3B95C092 of ClassEB668A59 is: " + 384.ToString());
    }

    public ClassEB668A59()
    {
    }
}
