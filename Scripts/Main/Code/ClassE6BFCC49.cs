// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE6BFCC49
{
    public void MethodEA50ABB5()
    {
        Console.WriteLine("Sum in MethodEA50ABB5 of ClassE6BFCC49 is: " + 238.ToString());
    }

    public void MethodCBB7CA2B()
    {
        Console.WriteLine("Sum in MethodCBB7CA2B of ClassE6BFCC49 is: " + 240.ToString());
    }

    public void Method7573618B()
    {
        Console.WriteLine("Sum in Method7573618B of ClassE6BFCC49 is: " + 391.ToString());
    }

    public void Method06A848DD()
    {
        Console.WriteLine("Sum in Method06A848DD of ClassE6BFCC49 is: " + 426.ToString());
    }

    public void Method96169DAE()
    {
        Console.WriteLine("Sum in Method96169DAE of ClassE6BFCC49 is: " + 522.ToString());
    }

    public void Method2AA845D3()
    {
        Console.WriteLine("Sum in Method2AA845D3 of ClassE6BFCC49 is: " + 279.ToString());
    }

    public void MethodD37ADDD7()
    {
        Console.WriteLine("Sum in MethodD37ADDD7 of ClassE6BFCC49 is: " + 439.ToString());
    }

    public ClassE6BFCC49()
    {
    }
}
