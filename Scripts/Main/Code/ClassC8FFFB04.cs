// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC8FFFB04
{
    public void Method99468CC2()
    {
        Console.WriteLine("Sum in Method99468CC2 of ClassC8FFFB04 is: " + 466.ToString());
    }

    public void Method63FB7D89()
    {
        Console.WriteLine("Sum in Method63FB7D89 of ClassC8FFFB04 is: " + 244.ToString());
    }

    public void Method46670434()
    {
        Console.WriteLine("Sum in Method46670434 of ClassC8FFFB04 is: " + 502.ToString());
    }

    public void MethodB09E04A7()
    {
        Console.WriteLine("Sum in MethodB09E04A7 of ClassC8FFFB04 is: " + 427.ToString());
    }

    public void MethodC03BBC3A()
    {
        Console.WriteLine("Sum in MethodC03BBC3A of ClassC8FFFB04 is: " + 323.ToString());
    }

    public void Method8B1C90FD()
    {
        Console.WriteLine("Sum in Method8B1C90FD of ClassC8FFFB04 is: " + 232.ToString());
    }

    public ClassC8FFFB04()
    {
    }
}
