// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class097B69B3
{
    public void Method26A75989()
    {
        Console.WriteLine("Sum in Method26A75989 of Class097B69B3 is: " + 674.ToString());
    }

    public void Method24D34524()
    {
        Console.WriteLine("Sum in Method24D34524 of Class097B69B3 is: " + 437.ToString());
    }

    public void Method28307E59()
    {
        Console.WriteLine("Sum in Method28307E59 of Class097B69B3 is: " + 422.ToString());
    }

    public Class097B69B3()
    {
    }
}
