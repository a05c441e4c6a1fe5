// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassA2DB1181
{
    public void Method37080626()
    {
        Console.WriteLine("Sum in Method37080626 of ClassA2DB1181 is: " + 438.ToString());
    }

    public void Method1A0DE262()
    {
        Console.WriteLine("Sum in Method1A0DE262 of ClassA2DB1181 is: " + 213.ToString());
    }

    public void Method64ED1FD7()
    {
        Console.WriteLine("Sum in Method64ED1FD7 of ClassA2DB1181 is: " + 438.ToString());
    }

    public ClassA2DB1181()
    {
    }
}
