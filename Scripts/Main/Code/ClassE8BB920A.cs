// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassE8BB920A
{
    public void Method04350B10()
    {
        Console.WriteLine("Sum in Method04350B10 of ClassE8BB920A is: " + 307.ToString());
    }

    public void Method3DC487CD()
    {
        Console.WriteLine("Sum in Method3DC487CD of ClassE8BB920A is: " + 243.ToString());
    }

    public void MethodE75B8DB5()
    {
        Console.WriteLine("Sum in MethodE75B8DB5 of ClassE8BB920A is: " + 454.ToString());
    }

    public void MethodE317D352()
    {
        Console.WriteLine("Sum in MethodE317D352 of ClassE8BB920A is: " + 418.ToString());
    }

    public void MethodD92CC1FE()
    {
        Console.WriteLine("Sum in MethodD92CC1FE of ClassE8BB920A is: " + 401.ToString());
    }

    public void Method2E0B5A07()
    {
        Console.WriteLine("Sum in Method2E0B5A07 of ClassE8BB920A is: " + 344.ToString());
    }

    public ClassE8BB920A()
    {
    }
}
