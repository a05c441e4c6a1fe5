// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class995CC719
{
    public void MethodA94ADCBE()
    {
        Console.WriteLine("Sum in MethodA94ADCBE of Class995CC719 is: " + 319.ToString());
    }

    public void MethodCC9499E2()
    {
        Console.WriteLine("Sum in MethodCC9499E2 of Class995CC719 is: " + 301.ToString());
    }

    public void MethodA12323B5()
    {
        Console.WriteLine("Sum in MethodA12323B5 of Class995CC719 is: " + 329.ToString());
    }

    public Class995CC719()
    {
    }
}
