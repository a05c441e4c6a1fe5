// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class0C052448
{
    public void MethodF0A12433()
    {
        Console.WriteLine("Sum in MethodF0A12433 of Class0C052448 is: " + 502.ToString());
    }

    public void MethodE0072042()
    {
        Console.WriteLine("Sum in MethodE0072042 of Class0C052448 is: " + 349.ToString());
    }

    public void MethodAA90D184()
    {
        Console.WriteLine("Sum in MethodAA90D184 of Class0C052448 is: " + 455.ToString());
    }

    public Class0C052448()
    {
    }
}
