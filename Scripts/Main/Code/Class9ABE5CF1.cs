// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class9ABE5CF1
{
    public void MethodE4C90C47()
    {
        Console.WriteLine("Sum in MethodE4C90C47 of Class9ABE5CF1 is: " + 304.ToString());
    }

    public void Method2AF2EEE1()
    {
        Console.WriteLine("Sum in Method2AF2EEE1 of Class9ABE5CF1 is: " + 361.ToString());
    }

    public void Method61AB50DC()
    {
        Console.WriteLine("Sum in Method61AB50DC of Class9ABE5CF1 is: " + 430.ToString());
    }

    public Class9ABE5CF1()
    {
    }
}
