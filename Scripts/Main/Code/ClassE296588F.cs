// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE296588F
{
    public void Method1CB271F9()
    {
        Console.WriteLine("Sum in Method1CB271F9 of ClassE296588F is: " + 389.ToString());
    }

    public void MethodE282F80A()
    {
        Console.WriteLine("Sum in MethodE282F80A of ClassE296588F is: " + 406.ToString());
    }

    public void Method36502FF1()
    {
        Console.WriteLine("Sum in Method36502FF1 of ClassE296588F is: " + 447.ToString());
    }

    public void Method864779D7()
    {
        Console.WriteLine("Sum in Method864779D7 of ClassE296588F is: " + 292.ToString());
    }

    public void Method7912C0D6()
    {
        Console.WriteLine("Sum in Method7912C0D6 of ClassE296588F is: " + 361.ToString());
    }

    public void MethodBFE71C18()
    {
        Console.WriteLine("Sum in MethodBFE71C18 of ClassE296588F is: " + 333.ToString());
    }

    public void MethodD3DC081E()
    {
        Console.WriteLine("Sum in MethodD3DC081E of ClassE296588F is: " + 116.ToString());
    }

    public ClassE296588F()
    {
    }
}
