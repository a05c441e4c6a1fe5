// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
using System;

public class ClassBA1E2024
{
    public void Method8D34FA58()
    {
        Console.WriteLine("Sum in Method8D34FA58 of ClassBA1E2024 is: " + 365.ToString());
    }

    public void MethodEB2B6CD2()
    {
        Console.WriteLine("Sum in MethodEB2B6CD2 of ClassBA1E2024 is: " + 403.ToString());
    }

    public void Method8897F525()
    {
        Console.WriteLine("Sum in Method8897F525 of ClassBA1E2024 is: " + 307.ToString());
    }

    public ClassBA1E2024()
    {
    }
}
