// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class31D3F7D6
{
    public void Method8FCE8812()
    {
        Console.WriteLine("Sum in Method8FCE8812 of Class31D3F7D6 is: " + 412.ToString());
    }

    public void Method40063617()
    {
        Console.WriteLine("Sum in Method40063617 of Class31D3F7D6 is: " + 159.ToString());
    }

    public void MethodBBE13BAD()
    {
        Console.WriteLine("Sum in MethodBBE13BAD of Class31D3F7D6 is: " + 195.ToString());
    }

    public void Method6625FAE8()
    {
        Console.WriteLine("Sum in Method6625FAE8 of Class31D3F7D6 is: " + 245.ToString());
    }

    public void Method992C7713()
    {
        Console.WriteLine("Sum in Method992C7713 of Class31D3F7D6 is: " + 435.ToString());
    }

    public void Method2945854A()
    {
        Console.WriteLine("Sum in Method2945854A of Class31D3F7D6 is: " + 460.ToString());
    }

    public void MethodB33E4F05()
    {
        Console.WriteLine("Sum in MethodB33E4F05 of Class31D3F7D6 is: " + 439.ToString());
    }

    public Class31D3F7D6()
    {
    }
}
