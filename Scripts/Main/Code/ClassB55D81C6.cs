// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB55D81C6
{
    public void MethodD098F167()
    {
        Console.WriteLine("Sum in MethodD098F167 of ClassB55D81C6 is: " + 665.ToString());
    }

    public void Method195D5396()
    {
        Console.WriteLine("Sum in Method195D5396 of ClassB55D81C6 is: " + 505.ToString());
    }

    public void Method6A8BB2D6()
    {
        Console.WriteLine("Sum in Method6A8BB2D6 of ClassB55D81C6 is: " + 270.ToString());
    }

    public void Method77047346()
    {
        Console.WriteLine("Sum in Method77047346 of ClassB55D81C6 is: " + 246.ToString());
    }

    public void Method8D625CDF()
    {
        Console.WriteLine("Sum in Method8D625CDF of ClassB55D81C6 is: " + 226.ToString());
    }

    public ClassB55D81C6()
    {
    }
}
