// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class63C25CA8
{
    public void Method7A09FC1B()
    {
        Console.WriteLine("Sum in Method7A09FC1B of Class63C25CA8 is: " + 668.ToString());
    }

    public void MethodDA0C9585()
    {
        Console.WriteLine("Sum in MethodDA0C9585 of Class63C25CA8 is: " + 397.ToString());
    }

    public void Method486851AC()
    {
        Console.WriteLine("Sum in Method486851AC of Class63C25CA8 is: " + 317.ToString());
    }

    public Class63C25CA8()
    {
    }
}
