// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassAF94072E
{
    public void MethodF6A1DC11()
    {
        Console.WriteLine("Sum in MethodF6A1DC11 of ClassAF94072E is: " + 259.ToString());
    }

    public void Method8562F737()
    {
        Console.WriteLine("Sum in Method8562F737 of ClassAF94072E is: " + 365.ToString());
    }

    public void MethodE04F9DCA()
    {
        Console.WriteLine("Sum in MethodE04F9DCA of ClassAF94072E is: " + 327.ToString());
    }

    public void Method30C7316D()
    {
        Console.WriteLine("Sum in Method30C7316D of ClassAF94072E is: " + 349.ToString());
    }

    public void Method3CA1E07E()
    {
        Console.WriteLine("Sum in Method3CA1E07E of ClassAF94072E is: " + 372.ToString());
    }

    public void Method2DD3FF0A()
    {
        Console.WriteLine("Sum in Method2DD3FF0A of ClassAF94072E is: " + 397.ToString());
    }

    public ClassAF94072E()
    {
    }
}
