// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassCFC70BA7
{
    public void Method07A48D43()
    {
        Console.WriteLine("Sum in Method07A48D43 of ClassCFC70BA7 is: " + 301.ToString());
    }

    public void MethodC4149D85()
    {
        Console.WriteLine("Sum in MethodC4149D85 of ClassCFC70BA7 is: " + 565.ToString());
    }

    public void MethodAB7C421A()
    {
        Console.WriteLine("Sum in MethodAB7C421A of ClassCFC70BA7 is: " + 204.ToString());
    }

    public ClassCFC70BA7()
    {
    }
}
