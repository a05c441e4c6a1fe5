// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassDA71B194
{
    public void MethodEE6AD0E3()
    {
        Console.WriteLine("Sum in MethodEE6AD0E3 of ClassDA71B194 is: " + 273.ToString());
    }

    public void MethodA307DB86()
    {
        Console.WriteLine("Sum in MethodA307DB86 of ClassDA71B194 is: " + 232.ToString());
    }

    public void Method9C095405()
    {
        Console.WriteLine("Sum in Method9C095405 of ClassDA71B194 is: " + 317.ToString());
    }

    public ClassDA71B194()
    {
    }
}
