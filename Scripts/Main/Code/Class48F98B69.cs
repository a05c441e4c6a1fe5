// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class48F98B69
{
    public void Method7D68F331()
    {
        Console.WriteLine("Sum in Method7D68F331 of Class48F98B69 is: " + 425.ToString());
    }

    public void Method9E667CF7()
    {
        Console.WriteLine("Sum in Method9E667CF7 of Class48F98B69 is: " + 329.ToString());
    }

    public void Method21E54DB3()
    {
        Console.WriteLine("Sum in Method21E54DB3 of Class48F98B69 is: " + 343.ToString());
    }

    public void Method54F8088C()
    {
        Console.WriteLine("Sum in Method54F8088C of Class48F98B69 is: " + 414.ToString());
    }

    public void Method1B7FA708()
    {
        Console.WriteLine("Sum in Method1B7FA708 of Class48F98B69 is: " + 549.ToString());
    }

    public void MethodA316941E()
    {
        Console.WriteLine("Sum in MethodA316941E of Class48F98B69 is: " + 385.ToString());
    }

    public void Method6F78B9A1()
    {
        Console.WriteLine("Sum in Method6F78B9A1 of Class48F98B69 is: " + 280.ToString());
    }

    public Class48F98B69()
    {
    }
}
