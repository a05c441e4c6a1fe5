// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class775491FD
{
    public void MethodFEC17F35()
    {
        Console.WriteLine("Sum in MethodFEC17F35 of Class775491FD is: " + 302.ToString());
    }

    public void MethodEB3CE66F()
    {
        Console.WriteLine("Sum in MethodEB3CE66F of Class775491FD is: " + 349.ToString());
    }

    public void Method24CD8573()
    {
        Console.WriteLine("Sum in Method24CD8573 of Class775491FD is: " + 114.ToString());
    }

    public void Method837F9546()
    {
        Console.WriteLine("Sum in Method837F9546 of Class775491FD is: " + 219.ToString());
    }

    public void Method1D28754E()
    {
        Console.WriteLine("Sum in Method1D28754E of Class775491FD is: " + 334.ToString());
    }

    public void Method6F301E40()
    {
        Console.WriteLine("Sum in Method6F301E40 of Class775491FD is: " + 543.ToString());
    }

    public Class775491FD()
    {
    }
}
