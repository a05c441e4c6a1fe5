// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class3B80F2A8
{
    public void Method3A6CD0AB()
    {
        Console.WriteLine("Sum in Method3A6CD0AB of Class3B80F2A8 is: " + 277.ToString());
    }

    public void MethodCC0BFE03()
    {
        Console.WriteLine("Sum in MethodCC0BFE03 of Class3B80F2A8 is: " + 167.ToString());
    }

    public void Method1C9E7C8E()
    {
        Console.WriteLine("Sum in Method1C9E7C8E of Class3B80F2A8 is: " + 111.ToString());
    }

    public void Method13B7F886()
    {
        Console.WriteLine("Sum in Method13B7F886 of Class3B80F2A8 is: " + 402.ToString());
    }

    public void MethodCEEBAAAC()
    {
        Console.WriteLine("Sum in MethodCEEBAAAC of Class3B80F2A8 is: " + 390.ToString());
    }

    public Class3B80F2A8()
    {
    }
}
