// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class911FB553
{
    public void Method18509E9C()
    {
        Console.WriteLine("Sum in Method18509E9C of Class911FB553 is: " + 546.ToString());
    }

    public void Method569C6409()
    {
        Console.WriteLine("Sum in Method569C6409 of Class911FB553 is: " + 743.ToString());
    }

    public void Method2CC8718F()
    {
        Console.WriteLine("Sum in Method2CC8718F of Class911FB553 is: " + 545.ToString());
    }

    public Class911FB553()
    {
    }
}
