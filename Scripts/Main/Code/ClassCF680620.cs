// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassCF680620
{
    public void MethodC60C1505()
    {
        Console.WriteLine("Sum in MethodC60C1505 of ClassCF680620 is: " + 522.ToString());
    }

    public void MethodE47AC76C()
    {
        Console.WriteLine("Sum in MethodE47AC76C of ClassCF680620 is: " + 440.ToString());
    }

    public void MethodAA5B528C()
    {
        Console.WriteLine("Sum in MethodAA5B528C of ClassCF680620 is: " + 130.ToString());
    }

    public void MethodA93E3752()
    {
        Console.WriteLine("Sum in MethodA93E3752 of ClassCF680620 is: " + 270.ToString());
    }

    public void MethodE27399BF()
    {
        Console.WriteLine("Sum in MethodE27399BF of ClassCF680620 is: " + 649.ToString());
    }

    public void Method13061613()
    {
        Console.WriteLine("Sum in Method13061613 of ClassCF680620 is: " + 392.ToString());
    }

    public void Method24A4F8B2()
    {
        Console.WriteLine("Sum in Method24A4F8B2 of ClassCF680620 is: " + 353.ToString());
    }

    public ClassCF680620()
    {
    }
}
