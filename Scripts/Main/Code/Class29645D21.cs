// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class29645D21
{
    public void Method449573EA()
    {
        Console.WriteLine("Sum in Method449573EA of Class29645D21 is: " + 408.ToString());
    }

    public void Method270873BB()
    {
        Console.WriteLine("Sum in Method270873BB of Class29645D21 is: " + 346.ToString());
    }

    public void Method48933985()
    {
        Console.WriteLine("Sum in Method48933985 of Class29645D21 is: " + 401.ToString());
    }

    public void Method9E3F9DB1()
    {
        Console.WriteLine("Sum in Method9E3F9DB1 of Class29645D21 is: " + 596.ToString());
    }

    public void MethodBB0B8828()
    {
        Console.WriteLine("Sum in MethodBB0B8828 of Class29645D21 is: " + 345.ToString());
    }

    public void MethodD264B6FC()
    {
        Console.WriteLine("Sum in MethodD264B6FC of Class29645D21 is: " + 474.ToString());
    }

    public Class29645D21()
    {
    }
}
