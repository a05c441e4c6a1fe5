// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB2F3ADC6
{
    public void Method846CF7E8()
    {
        Console.WriteLine("Sum in Method846CF7E8 of ClassB2F3ADC6 is: " + 310.ToString());
    }

    public void Method5A81570C()
    {
        Console.WriteLine("Sum in Method5A81570C of ClassB2F3ADC6 is: " + 307.ToString());
    }

    public void Method46B0DCF0()
    {
        Console.WriteLine("Sum in Method46B0DCF0 of ClassB2F3ADC6 is: " + 266.ToString());
    }

    public ClassB2F3ADC6()
    {
    }
}
