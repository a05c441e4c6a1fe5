// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class2DE6FAAE
{
    public void Method08C42E38()
    {
        Console.WriteLine("Sum in Method08C42E38 of Class2DE6FAAE is: " + 551.ToString());
    }

    public void Method88156F84()
    {
        Console.WriteLine("Sum in Method88156F84 of Class2DE6FAAE is: " + 281.ToString());
    }

    public void Method36D5C81C()
    {
        Console.WriteLine("Sum in Method36D5C81C of Class2DE6FAAE is: " + 444.ToString());
    }

    public void Method84BD2E87()
    {
        Console.WriteLine("Sum in Method84BD2E87 of Class2DE6FAAE is: " + 114.ToString());
    }

    public void MethodDEC426FC()
    {
        Console.WriteLine("Sum in MethodDEC426FC of Class2DE6FAAE is: " + 482.ToString());
    }

    public void MethodD9BC0AD5()
    {
        Console.WriteLine("Sum in MethodD9BC0AD5 of Class2DE6FAAE is: " + 400.ToString());
    }

    public Class2DE6FAAE()
    {
    }
}
