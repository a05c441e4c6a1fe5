// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class7FAFDEB9
{
    public void MethodB58266DF()
    {
        Console.WriteLine("Sum in MethodB58266DF of Class7FAFDEB9 is: " + 479.ToString());
    }

    public void Method43562629()
    {
        Console.WriteLine("Sum in Method43562629 of Class7FAFDEB9 is: " + 335.ToString());
    }

    public void Method4EB6E889()
    {
        Console.WriteLine("Sum in Method4EB6E889 of Class7FAFDEB9 is: " + 331.ToString());
    }

    public void Method387DEC0B()
    {
        Console.WriteLine("Sum in Method387DEC0B of Class7FAFDEB9 is: " + 459.ToString());
    }

    public void MethodC4B9B173()
    {
        Console.WriteLine("Sum in MethodC4B9B173 of Class7FAFDEB9 is: " + 383.ToString());
    }

    public void Method92A311FA()
    {
        Console.WriteLine("Sum in Method92A311FA of Class7FAFDEB9 is: " + 370.ToString());
    }

    public Class7FAFDEB9()
    {
    }
}
