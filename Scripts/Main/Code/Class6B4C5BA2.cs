// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class6B4C5BA2
{
    public void Method9D3F4C08()
    {
        Console.WriteLine("Sum in Method9D3F4C08 of Class6B4C5BA2 is: " + 377.ToString());
    }

    public void Method40CB05CA()
    {
        Console.WriteLine("Sum in Method40CB05CA of Class6B4C5BA2 is: " + 215.ToString());
    }

    public void Method6409D276()
    {
        Console.WriteLine("Sum in Method6409D276 of Class6B4C5BA2 is: " + 284.ToString());
    }

    public void Method64B73FD8()
    {
        Console.WriteLine("Sum in Method64B73FD8 of Class6B4C5BA2 is: " + 396.ToString());
    }

    public void Method435EC43E()
    {
        Console.WriteLine("Sum in Method435EC43E of Class6B4C5BA2 is: " + 272.ToString());
    }

    public Class6B4C5BA2()
    {
    }
}
