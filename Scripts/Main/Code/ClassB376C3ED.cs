// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB376C3ED
{
    public void MethodDA2AF608()
    {
        Console.WriteLine("Sum in MethodDA2AF608 of ClassB376C3ED is: " + 310.ToString());
    }

    public void MethodD3CF69DF()
    {
        Console.WriteLine("Sum in MethodD3CF69DF of ClassB376C3ED is: " + 320.ToString());
    }

    public void Method937E5C0F()
    {
        Console.WriteLine("Sum in Method937E5C0F of ClassB376C3ED is: " + 266.ToString());
    }

    public void Method3615A0CC()
    {
        Console.WriteLine("Sum in Method3615A0CC of ClassB376C3ED is: " + 527.ToString());
    }

    public void Method511167FC()
    {
        Console.WriteLine("Sum in Method511167FC of ClassB376C3ED is: " + 390.ToString());
    }

    public ClassB376C3ED()
    {
    }
}
