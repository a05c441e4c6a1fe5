// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class649E55B7
{
    public void Method0E240A73()
    {
        Console.WriteLine("Sum in Method0E240A73 of Class649E55B7 is: " + 616.ToString());
    }

    public void Method7FED9ED5()
    {
        Console.WriteLine("Sum in Method7FED9ED5 of Class649E55B7 is: " + 429.ToString());
    }

    public void Method6A7EF0D9()
    {
        Console.WriteLine("Sum in Method6A7EF0D9 of Class649E55B7 is: " + 355.ToString());
    }

    public void MethodC929013A()
    {
        Console.WriteLine("Sum in MethodC929013A of Class649E55B7 is: " + 514.ToString());
    }

    public void MethodFAA14430()
    {
        Console.WriteLine("Sum in MethodFAA14430 of Class649E55B7 is: " + 201.ToString());
    }

    public void Method333A1EC0()
    {
        Console.WriteLine("Sum in Method333A1EC0 of Class649E55B7 is: " + 337.ToString());
    }

    public Class649E55B7()
    {
    }
}
