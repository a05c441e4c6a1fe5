using System;
using Liftoff.Engine.Resources;

/// <summary>The build description that ships with the player in its built-in resources.</summary>
[Serializable]
public class MainAppInfo : DataAsset
{
    public string BuildJson = "";
}
