// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class1BA85D78
{
    public void Method3CDBA4CB()
    {
        Console.WriteLine("Sum in Method3CDBA4CB of Class1BA85D78 is: " + 498.ToString());
    }

    public void Method68DBEADD()
    {
        Console.WriteLine("Sum in Method68DBEADD of Class1BA85D78 is: " + 583.ToString());
    }

    public void Method3460167E()
    {
        Console.WriteLine("Sum in Method3460167E of Class1BA85D78 is: " + 390.ToString());
    }

    public void Method6D8D265E()
    {
        Console.WriteLine("Sum in Method6D8D265E of Class1BA85D78 is: " + 234.ToString());
    }

    public Class1BA85D78()
    {
    }
}
