// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7A43D623
{
    public void MethodA5C17ED4()
    {
        Console.WriteLine("Sum in MethodA5C17ED4 of Class7A43D623 is: " + 465.ToString());
    }

    public void MethodA44F649C()
    {
        Console.WriteLine("Sum in MethodA44F649C of Class7A43D623 is: " + 271.ToString());
    }

    public void Method40C4F5F4()
    {
        Console.WriteLine("Sum in Method40C4F5F4 of Class7A43D623 is: " + 564.ToString());
    }

    public void Method7A1EF1C6()
    {
        Console.WriteLine("Sum in Method7A1EF1C6 of Class7A43D623 is: " + 179.ToString());
    }

    public void MethodBA7AF4E2()
    {
        Console.WriteLine("Sum in MethodBA7AF4E2 of Class7A43D623 is: " + 211.ToString());
    }

    public void MethodD89ABC99()
    {
        Console.WriteLine("Sum in MethodD89ABC99 of Class7A43D623 is: " + 478.ToString());
    }

    public Class7A43D623()
    {
    }
}
