// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class9FAD4091
{
    public void Method44FA3E03()
    {
        Console.WriteLine("Sum in Method44FA3E03 of Class9FAD4091 is: " + 444.ToString());
    }

    public void Method51570E15()
    {
        Console.WriteLine("Sum in Method51570E15 of Class9FAD4091 is: " + 339.ToString());
    }

    public void MethodA79BF9E7()
    {
        Console.WriteLine("Sum in MethodA79BF9E7 of Class9FAD4091 is: " + 272.ToString());
    }

    public void MethodBE3DEA7C()
    {
        Console.WriteLine("Sum in MethodBE3DEA7C of Class9FAD4091 is: " + 256.ToString());
    }

    public void Method477E4685()
    {
        Console.WriteLine("Sum in Method477E4685 of Class9FAD4091 is: " + 285.ToString());
    }

    public void MethodB2940635()
    {
        Console.WriteLine("Sum in MethodB2940635 of Class9FAD4091 is: " + 353.ToString());
    }

    public void Method9E46DDDC()
    {
        Console.WriteLine("Sum in Method9E46DDDC of Class9FAD4091 is: " + 424.ToString());
    }

    public Class9FAD4091()
    {
    }
}
