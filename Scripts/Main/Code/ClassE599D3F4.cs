// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE599D3F4
{
    public void MethodFD14008A()
    {
        Console.WriteLine("Sum in MethodFD14008A of ClassE599D3F4 is: " + 497.ToString());
    }

    public void MethodF2065431()
    {
        Console.WriteLine("Sum in MethodF2065431 of ClassE599D3F4 is: " + 472.ToString());
    }

    public void MethodACC20434()
    {
        Console.WriteLine("Sum in MethodACC20434 of ClassE599D3F4 is: " + 295.ToString());
    }

    public void MethodBE824474()
    {
        Console.WriteLine("Sum in MethodBE824474 of ClassE599D3F4 is: " + 456.ToString());
    }

    public ClassE599D3F4()
    {
    }
}
