// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassEF72D119
{
    public void MethodC5342FDD()
    {
        Console.WriteLine("Sum in MethodC5342FDD of ClassEF72D119 is: " + 302.ToString());
    }

    public void MethodAD40887D()
    {
        Console.WriteLine("Sum in MethodAD40887D of ClassEF72D119 is: " + 495.ToString());
    }

    public void Method7594FA97()
    {
        Console.WriteLine("Sum in Method7594FA97 of ClassEF72D119 is: " + 212.ToString());
    }

    public void MethodACD02C7F()
    {
        Console.WriteLine("Sum in MethodACD02C7F of ClassEF72D119 is: " + 257.ToString());
    }

    public ClassEF72D119()
    {
    }
}
