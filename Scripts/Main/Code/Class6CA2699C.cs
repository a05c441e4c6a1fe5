// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class6CA2699C
{
    public void MethodDAA62872()
    {
        Console.WriteLine("Sum in MethodDAA62872 of Class6CA2699C is: " + 398.ToString());
    }

    public void Method7C39B91C()
    {
        Console.WriteLine("Sum in Method7C39B91C of Class6CA2699C is: " + 321.ToString());
    }

    public void MethodC45C5738()
    {
        Console.WriteLine("Sum in MethodC45C5738 of Class6CA2699C is: " + 186.ToString());
    }

    public void Method762D3421()
    {
        Console.WriteLine("Sum in Method762D3421 of Class6CA2699C is: " + 457.ToString());
    }

    public void Method8DD0EFC5()
    {
        Console.WriteLine("Sum in Method8DD0EFC5 of Class6CA2699C is: " + 420.ToString());
    }

    public void MethodEA384926()
    {
        Console.WriteLine("Sum in MethodEA384926 of Class6CA2699C is: " + 474.ToString());
    }

    public Class6CA2699C()
    {
    }
}
