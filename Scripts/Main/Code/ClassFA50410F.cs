// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassFA50410F
{
    public void Method6AA84BDA()
    {
        Console.WriteLine("Sum in Method6AA84BDA of ClassFA50410F is: " + 480.ToString());
    }

    public void Method7E6CDD7C()
    {
        Console.WriteLine("Sum in Method7E6CDD7C of ClassFA50410F is: " + 382.ToString());
    }

    public void MethodF35D2195()
    {
        Console.WriteLine("Sum in MethodF35D2195 of ClassFA50410F is: " + 264.ToString());
    }

    public void Method8C22309E()
    {
        Console.WriteLine("Sum in Method8C22309E of ClassFA50410F is: " + 212.ToString());
    }

    public void Method92EFB689()
    {
        Console.WriteLine("Sum in Method92EFB689 of ClassFA50410F is: " + 390.ToString());
    }

    public void MethodBD6F8566()
    {
        Console.WriteLine("Sum in MethodBD6F8566 of ClassFA50410F is: " + 460.ToString());
    }

    public void MethodB24FEFF7()
    {
        Console.WriteLine("Sum in MethodB24FEFF7 of ClassFA50410F is: " + 415.ToString());
    }

    public ClassFA50410F()
    {
    }
}
