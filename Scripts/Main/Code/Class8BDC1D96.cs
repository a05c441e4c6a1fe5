// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class8BDC1D96
{
    public void MethodAD48A69D()
    {
        Console.WriteLine("Sum in MethodAD48A69D of Class8BDC1D96 is: " + 411.ToString());
    }

    public void Method7562754F()
    {
        Console.WriteLine("Sum in Method7562754F of Class8BDC1D96 is: " + 501.ToString());
    }

    public void Method713AD48A()
    {
        Console.WriteLine("Sum in Method713AD48A of Class8BDC1D96 is: " + 733.ToString());
    }

    public Class8BDC1D96()
    {
    }
}
