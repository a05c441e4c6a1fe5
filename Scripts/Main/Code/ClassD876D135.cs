// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassD876D135
{
    public void MethodF930C69A()
    {
        Console.WriteLine("Sum in MethodF930C69A of ClassD876D135 is: " + 193.ToString());
    }

    public void Method8F576851()
    {
        Console.WriteLine("Sum in Method8F576851 of ClassD876D135 is: " + 417.ToString());
    }

    public void Method6850ADDF()
    {
        Console.WriteLine("Sum in Method6850ADDF of ClassD876D135 is: " + 281.ToString());
    }

    public void Method0EC4109D()
    {
        Console.WriteLine("Sum in Method0EC4109D of ClassD876D135 is: " + 282.ToString());
    }

    public ClassD876D135()
    {
    }
}
