// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassF215FA4B
{
    public void Method7687AF20()
    {
        Console.WriteLine("Sum in Method7687AF20 of ClassF215FA4B is: " + 238.ToString());
    }

    public void Method14C5C3E2()
    {
        Console.WriteLine("Sum in Method14C5C3E2 of ClassF215FA4B is: " + 510.ToString());
    }

    public void Method208F483C()
    {
        Console.WriteLine("Sum in Method208F483C of ClassF215FA4B is: " + 618.ToString());
    }

    public void Method31CBF163()
    {
        Console.WriteLine("Sum in Method31CBF163 of ClassF215FA4B is: " + 750.ToString());
    }

    public void Method0CB6FB23()
    {
        Console.WriteLine("Sum in Method0CB6FB23 of ClassF215FA4B is: " + 251.ToString());
    }

    public void Method9C9A0D00()
    {
        Console.WriteLine("Sum in Method9C9A0D00 of ClassF215FA4B is: " + 357.ToString());
    }

    public void MethodD54F3396()
    {
        Console.WriteLine("Sum in MethodD54F3396 of ClassF215FA4B is: " + 512.ToString());
    }

    public ClassF215FA4B()
    {
    }
}
