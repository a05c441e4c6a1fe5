// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassBED7C5AC
{
    public void Method4E62A250()
    {
        Console.WriteLine("Sum in Method4E62A250 of ClassBED7C5AC is: " + 381.ToString());
    }

    public void MethodBD30252A()
    {
        Console.WriteLine("Sum in MethodBD30252A of ClassBED7C5AC is: " + 561.ToString());
    }

    public void MethodB7F6A978()
    {
        Console.WriteLine("Sum in MethodB7F6A978 of ClassBED7C5AC is: " + 282.ToString());
    }

    public void MethodBF8BFB34()
    {
        Console.WriteLine("Sum in MethodBF8BFB34 of ClassBED7C5AC is: " + 358.ToString());
    }

    public void Method080E39C1()
    {
        Console.WriteLine("Sum in Method080E39C1 of ClassBED7C5AC is: " + 550.ToString());
    }

    public void Method0EF33B5E()
    {
        Console.WriteLine("Sum in Method0EF33B5E of ClassBED7C5AC is: " + 373.ToString());
    }

    public void MethodB44B4646()
    {
        Console.WriteLine("Sum in MethodB44B4646 of ClassBED7C5AC is: " + 404.ToString());
    }

    public ClassBED7C5AC()
    {
    }
}
