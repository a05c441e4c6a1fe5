// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class79BFABA5
{
    public void MethodB887EBB4()
    {
        Console.WriteLine("Sum in MethodB887EBB4 of Class79BFABA5 is: " + 348.ToString());
    }

    public void Method52AF28D9()
    {
        Console.WriteLine("Sum in Method52AF28D9 of Class79BFABA5 is: " + 360.ToString());
    }

    public void Method812BFF53()
    {
        Console.WriteLine("Sum in Method812BFF53 of Class79BFABA5 is: " + 285.ToString());
    }

    public Class79BFABA5()
    {
    }
}
