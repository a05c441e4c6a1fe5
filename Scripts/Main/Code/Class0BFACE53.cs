// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class0BFACE53
{
    public void Method3E83211B()
    {
        Console.WriteLine("Sum in Method3E83211B of Class0BFACE53 is: " + 461.ToString());
    }

    public void MethodFFA21F51()
    {
        Console.WriteLine("Sum in MethodFFA21F51 of Class0BFACE53 is: " + 480.ToString());
    }

    public void MethodD215A128()
    {
        Console.WriteLine("Sum in MethodD215A128 of Class0BFACE53 is: " + 431.ToString());
    }

    public void MethodD8490BAA()
    {
        Console.WriteLine("Sum in MethodD8490BAA of Class0BFACE53 is: " + 510.ToString());
    }

    public void Method4330DC31()
    {
        Console.WriteLine("Sum in Method4330DC31 of Class0BFACE53 is: " + 513.ToString());
    }

    public void Method6B58AEC3()
    {
        Console.WriteLine("Sum in Method6B58AEC3 of Class0BFACE53 is: " + 374.ToString());
    }

    public Class0BFACE53()
    {
    }
}
