// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class6CD1796B
{
    public void Method14ED1563()
    {
        Console.WriteLine("Sum in Method14ED1563 of Class6CD1796B is: " + 280.ToString());
    }

    public void Method5AACE8E3()
    {
        Console.WriteLine("Sum in Method5AACE8E3 of Class6CD1796B is: " + 352.ToString());
    }

    public void Method636D38EB()
    {
        Console.WriteLine("Sum in Method636D38EB of Class6CD1796B is: " + 528.ToString());
    }

    public void MethodF2C91BD4()
    {
        Console.WriteLine("Sum in MethodF2C91BD4 of Class6CD1796B is: " + 654.ToString());
    }

    public void MethodFDC019CF()
    {
        Console.WriteLine("Sum in MethodFDC019CF of Class6CD1796B is: " + 343.ToString());
    }

    public void Method3DB81975()
    {
        Console.WriteLine("Sum in Method3DB81975 of Class6CD1796B is: " + 477.ToString());
    }

    public Class6CD1796B()
    {
    }
}
