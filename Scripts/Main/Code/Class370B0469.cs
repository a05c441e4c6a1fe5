// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class370B0469
{
    public void MethodA7AC2C78()
    {
        Console.WriteLine("Sum in MethodA7AC2C78 of Class370B0469 is: " + 264.ToString());
    }

    public void Method0B7E81EC()
    {
        Console.WriteLine("Sum in Method0B7E81EC of Class370B0469 is: " + 388.ToString());
    }

    public void Method4808A51E()
    {
        Console.WriteLine("Sum in Method4808A51E of Class370B0469 is: " + 345.ToString());
    }

    public void Method60530DDE()
    {
        Console.WriteLine("Sum in Method60530DDE of Class370B0469 is: " + 333.ToString());
    }

    public Class370B0469()
    {
    }
}
