// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB6E5C92B
{
    public void Method92957C34()
    {
        Console.WriteLine("Sum in Method92957C34 of ClassB6E5C92B is: " + 480.ToString());
    }

    public void MethodF8AB158C()
    {
        Console.WriteLine("Sum in MethodF8AB158C of ClassB6E5C92B is: " + 246.ToString());
    }

    public void Method8E753501()
    {
        Console.WriteLine("Sum in Method8E753501 of ClassB6E5C92B is: " + 402.ToString());
    }

    public void Method3E86F35A()
    {
        Console.WriteLine("Sum in Method3E86F35A of ClassB6E5C92B is: " + 266.ToString());
    }

    public void Method4C3F3020()
    {
        Console.WriteLine("Sum in Method4C3F3020 of ClassB6E5C92B is: " + 252.ToString());
    }

    public void Method7D72FD82()
    {
        Console.WriteLine("Sum in Method7D72FD82 of ClassB6E5C92B is: " + 258.ToString());
    }

    public void Method4DC1D0FC()
    {
        Console.WriteLine("Sum in Method4DC1D0FC of ClassB6E5C92B is: " + 289.ToString());
    }

    public ClassB6E5C92B()
    {
    }
}
