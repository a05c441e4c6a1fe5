// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassD58FC779
{
    public void MethodB0FDB313()
    {
        Console.WriteLine("Sum in MethodB0FDB313 of ClassD58FC779 is: " + 290.ToString());
    }

    public void Method49D8CC11()
    {
        Console.WriteLine("Sum in Method49D8CC11 of ClassD58FC779 is: " + 285.ToString());
    }

    public void Method37DEDE7F()
    {
        Console.WriteLine("Sum in Method37DEDE7F of ClassD58FC779 is: " + 348.ToString());
    }

    public void Method522B8074()
    {
        Console.WriteLine("Sum in Method522B8074 of ClassD58FC779 is: " + 319.ToString());
    }

    public void MethodADAB3340()
    {
        Console.WriteLine("Sum in MethodADAB3340 of ClassD58FC779 is: " + 332.ToString());
    }

    public void Method2E2A276C()
    {
        Console.WriteLine("Sum in Method2E2A276C of ClassD58FC779 is: " + 334.ToString());
    }

    public void Method51E07D5E()
    {
        Console.WriteLine("Sum in Method51E07D5E of ClassD58FC779 is: " + 334.ToString());
    }

    public ClassD58FC779()
    {
    }
}
