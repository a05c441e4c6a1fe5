// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassCE4CB830
{
    public void MethodA190B4FB()
    {
        Console.WriteLine("Sum in MethodA190B4FB of ClassCE4CB830 is: " + 510.ToString());
    }

    public void Method538B5DEB()
    {
        Console.WriteLine("Sum in Method538B5DEB of ClassCE4CB830 is: " + 312.ToString());
    }

    public void Method8556A6A7()
    {
        Console.WriteLine("Sum in Method8556A6A7 of ClassCE4CB830 is: " + 308.ToString());
    }

    public void MethodB171EF07()
    {
        Console.WriteLine("Sum in MethodB171EF07 of ClassCE4CB830 is: " + 526.ToString());
    }

    public void MethodDC434826()
    {
        Console.WriteLine("Sum in MethodDC434826 of ClassCE4CB830 is: " + 530.ToString());
    }

    public void Method0262F3F1()
    {
        Console.WriteLine("Sum in Method0262F3F1 of ClassCE4CB830 is: " + 608.ToString());
    }

    public void MethodACE9CFAD()
    {
        Console.WriteLine("Sum in MethodACE9CFAD of ClassCE4CB830 is: " + 327.ToString());
    }

    public ClassCE4CB830()
    {
    }
}
