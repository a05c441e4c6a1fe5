// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class2259B873
{
    public void Method208B72A9()
    {
        Console.WriteLine("Sum in Method208B72A9 of Class2259B873 is: " + 495.ToString());
    }

    public void Method287B84E5()
    {
        Console.WriteLine("Sum in Method287B84E5 of Class2259B873 is: " + 342.ToString());
    }

    public void MethodEF623B7B()
    {
        Console.WriteLine("Sum in MethodEF623B7B of Class2259B873 is: " + 398.ToString());
    }

    public void MethodB191C2AF()
    {
        Console.WriteLine("Sum in MethodB191C2AF of Class2259B873 is: " + 397.ToString());
    }

    public Class2259B873()
    {
    }
}
