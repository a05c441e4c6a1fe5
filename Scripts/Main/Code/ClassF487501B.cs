// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassF487501B
{
    public void Method07D6D2EC()
    {
        Console.WriteLine("Sum in Method07D6D2EC of ClassF487501B is: " + 407.ToString());
    }

    public void Method4989CC99()
    {
        Console.WriteLine("Sum in Method4989CC99 of ClassF487501B is: " + 360.ToString());
    }

    public void MethodDA599F05()
    {
        Console.WriteLine("Sum in MethodDA599F05 of ClassF487501B is: " + 401.ToString());
    }

    public void Method4D94D3A8()
    {
        Console.WriteLine("Sum in Method4D94D3A8 of ClassF487501B is: " + 200.ToString());
    }

    public void MethodD03D3980()
    {
        Console.WriteLine("Sum in MethodD03D3980 of ClassF487501B is: " + 448.ToString());
    }

    public ClassF487501B()
    {
    }
}
