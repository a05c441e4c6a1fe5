// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class6EF0619F
{
    public void Method5607D216()
    {
        Console.WriteLine("Sum in Method5607D216 of Class6EF0619F is: " + 373.ToString());
    }

    public void Method3DDEB186()
    {
        Console.WriteLine("Sum in Method3DDEB186 of Class6EF0619F is: " + 495.ToString());
    }

    public void Method0F02472B()
    {
        Console.WriteLine("Sum in Method0F02472B of Class6EF0619F is: " + 320.ToString());
    }

    public void Method429AACEF()
    {
        Console.WriteLine("Sum in Method429AACEF of Class6EF0619F is: " + 240.ToString());
    }

    public Class6EF0619F()
    {
    }
}
