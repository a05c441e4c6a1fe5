// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class Class5A9AEF53
{
    public void Method172A296C()
    {
        Console.WriteLine("Sum in Method172A296C of Class5A9AEF53 is: " + 352.ToString());
    }

    public void MethodC159EA40()
    {
        Console.WriteLine("Sum in MethodC159EA40 of Class5A9AEF53 is: " + 351.ToString());
    }

    public void Method96BA5482()
    {
        Console.WriteLine("Sum in Method96BA5482 of Class5A9AEF53 is: " + 353.ToString());
    }

    public void MethodA4AD1399()
    {
        Console.WriteLine("Sum in MethodA4AD1399 of Class5A9AEF53 is: " + 502.ToString());
    }

    public void Method7B61EF47()
    {
        Console.WriteLine("Sum in Method7B61EF47 of Class5A9AEF53 is: " + 401.ToString());
    }

    public void MethodAF473EE7()
    {
        Console.WriteLine("Sum in MethodAF473EE7 of Class5A9AEF53 is: " + 478.ToString());
    }

    public void MethodC6D09C46()
    {
        Console.WriteLine("Sum in MethodC6D09C46 of Class5A9AEF53 is: " + 345.ToString());
    }

    public Class5A9AEF53()
    {
    }
}
