// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class341F3D66
{
    public void Method28224036()
    {
        Console.WriteLine("Sum in Method28224036 of Class341F3D66 is: " + 406.ToString());
    }

    public void Method6513B71E()
    {
        Console.WriteLine("Sum in Method6513B71E of Class341F3D66 is: " + 400.ToString());
    }

    public void Method864909FB()
    {
        Console.WriteLine("Sum in Method864909FB of Class341F3D66 is: " + 495.ToString());
    }

    public void MethodFF206491()
    {
        Console.WriteLine("Sum in MethodFF206491 of Class341F3D66 is: " + 484.ToString());
    }

    public Class341F3D66()
    {
    }
}
