// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class19049A38
{
    public void MethodB4273FEC()
    {
        Console.WriteLine("Sum in MethodB4273FEC of Class19049A38 is: " + 364.ToString());
    }

    public void Method1E00DE73()
    {
        Console.WriteLine("Sum in Method1E00DE73 of Class19049A38 is: " + 381.ToString());
    }

    public void MethodB09844E1()
    {
        Console.WriteLine("Sum in MethodB09844E1 of Class19049A38 is: " + 454.ToString());
    }

    public void MethodC23150E3()
    {
        Console.WriteLine("Sum in MethodC23150E3 of Class19049A38 is: " + 319.ToString());
    }

    public void MethodE6BB9759()
    {
        Console.WriteLine("Sum in MethodE6BB9759 of Class19049A38 is: " + 411.ToString());
    }

    public void Method18278642()
    {
        Console.WriteLine("Sum in Method18278642 of Class19049A38 is: " + 432.ToString());
    }

    public void MethodCF3417E0()
    {
        Console.WriteLine("Sum in MethodCF3417E0 of Class19049A38 is: " + 507.ToString());
    }

    public Class19049A38()
    {
    }
}
