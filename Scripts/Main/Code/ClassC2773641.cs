// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC2773641
{
    public void Method153D7373()
    {
        Console.WriteLine("Sum in Method153D7373 of ClassC2773641 is: " + 385.ToString());
    }

    public void Method2C42E2D6()
    {
        Console.WriteLine("Sum in Method2C42E2D6 of ClassC2773641 is: " + 593.ToString());
    }

    public void MethodC85A919E()
    {
        Console.WriteLine("Sum in MethodC85A919E of ClassC2773641 is: " + 297.ToString());
    }

    public void Method36160130()
    {
        Console.WriteLine("Sum in Method36160130 of ClassC2773641 is: " + 521.ToString());
    }

    public void Method5CCEF667()
    {
        Console.WriteLine("Sum in Method5CCEF667 of ClassC2773641 is: " + 332.ToString());
    }

    public void Method69FDEFC9()
    {
        Console.WriteLine("Sum in Method69FDEFC9 of ClassC2773641 is: " + 620.ToString());
    }

    public ClassC2773641()
    {
    }
}
