// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE3F55E54
{
    public void Method095C41E6()
    {
        Console.WriteLine("Sum in Method095C41E6 of ClassE3F55E54 is: " + 354.ToString());
    }

    public void Method9929DEDB()
    {
        Console.WriteLine("Sum in Method9929DEDB of ClassE3F55E54 is: " + 427.ToString());
    }

    public void MethodFF6D81A7()
    {
        Console.WriteLine("Sum in MethodFF6D81A7 of ClassE3F55E54 is: " + 301.ToString());
    }

    public ClassE3F55E54()
    {
    }
}
