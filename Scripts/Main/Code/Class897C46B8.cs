// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class897C46B8
{
    public void MethodDF3EC5D7()
    {
        Console.WriteLine("Sum in MethodDF3EC5D7 of Class897C46B8 is: " + 350.ToString());
    }

    public void MethodED20A154()
    {
        Console.WriteLine("Sum in MethodED20A154 of Class897C46B8 is: " + 296.ToString());
    }

    public void Method429B85DE()
    {
        Console.WriteLine("Sum in Method429B85DE of Class897C46B8 is: " + 346.ToString());
    }

    public void Method266B100D()
    {
        Console.WriteLine("Sum in Method266B100D of Class897C46B8 is: " + 413.ToString());
    }

    public void MethodEC1914E6()
    {
        Console.WriteLine("Sum in MethodEC1914E6 of Class897C46B8 is: " + 461.ToString());
    }

    public Class897C46B8()
    {
    }
}
