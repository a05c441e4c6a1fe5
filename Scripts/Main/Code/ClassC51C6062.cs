// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassC51C6062
{
    public void Method19883993()
    {
        Console.WriteLine("Sum in Method19883993 of ClassC51C6062 is: " + 463.ToString());
    }

    public void Method6220012C()
    {
        Console.WriteLine("Sum in Method6220012C of ClassC51C6062 is: " + 291.ToString());
    }

    public void Method6FA8A407()
    {
        Console.WriteLine("Sum in Method6FA8A407 of ClassC51C6062 is: " + 213.ToString());
    }

    public void MethodC4497171()
    {
        Console.WriteLine("Sum in MethodC4497171 of ClassC51C6062 is: " + 346.ToString());
    }

    public ClassC51C6062()
    {
    }
}
