// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassDC970027
{
    public void MethodA26B08E2()
    {
        Console.WriteLine("Sum in MethodA26B08E2 of ClassDC970027 is: " + 312.ToString());
    }

    public void MethodF9164640()
    {
        Console.WriteLine("Sum in MethodF9164640 of ClassDC970027 is: " + 120.ToString());
    }

    public void Method7A8B6892()
    {
        Console.WriteLine("Sum in Method7A8B6892 of ClassDC970027 is: " + 352.ToString());
    }

    public void Method5ABF4A96()
    {
        Console.WriteLine("Sum in Method5ABF4A96 of ClassDC970027 is: " + 389.ToString());
    }

    public void Method5AF64A68()
    {
        Console.WriteLine("Sum in Method5AF64A68 of ClassDC970027 is: " + 339.ToString());
    }

    public void Method96B23BAF()
    {
        Console.WriteLine("Sum in Method96B23BAF of ClassDC970027 is: " + 413.ToString());
    }

    public void Method5AA5FCD3()
    {
        Console.WriteLine("Sum in Method5AA5FCD3 of ClassDC970027 is: " + 348.ToString());
    }

    public ClassDC970027()
    {
    }
}
