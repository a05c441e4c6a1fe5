// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class46514C3E
{
    public void Method2F72E9CB()
    {
        Console.WriteLine("Sum in Method2F72E9CB of Class46514C3E is: " + 159.ToString());
    }

    public void Method6BF4FBB2()
    {
        Console.WriteLine("Sum in Method6BF4FBB2 of Class46514C3E is: " + 398.ToString());
    }

    public void MethodD571B076()
    {
        Console.WriteLine("Sum in MethodD571B076 of Class46514C3E is: " + 588.ToString());
    }

    public void MethodF9605684()
    {
        Console.WriteLine("Sum in MethodF9605684 of Class46514C3E is: " + 318.ToString());
    }

    public void Method566EED28()
    {
        Console.WriteLine("Sum in Method566EED28 of Class46514C3E is: " + 361.ToString());
    }

    public Class46514C3E()
    {
    }
}
