// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassB41ABFD7
{
    public void MethodA4CA0BE4()
    {
        Console.WriteLine("Sum in MethodA4CA0BE4 of ClassB41ABFD7 is: " + 289.ToString());
    }

    public void Method089ABFED()
    {
        Console.WriteLine("Sum in Method089ABFED of ClassB41ABFD7 is: " + 235.ToString());
    }

    public void Method9C81CE7B()
    {
        Console.WriteLine("Sum in Method9C81CE7B of ClassB41ABFD7 is: " + 380.ToString());
    }

    public void Method66217BCD()
    {
        Console.WriteLine("Sum in Method66217BCD of ClassB41ABFD7 is: " + 265.ToString());
    }

    public void MethodBEAF4846()
    {
        Console.WriteLine("Sum in MethodBEAF4846 of ClassB41ABFD7 is: " + 579.ToString());
    }

    public ClassB41ABFD7()
    {
    }
}
