using System;
using Liftoff.Engine.Resources;

/// <summary>Where a fallback font could be fetched from; defined for the build, read by nothing yet.</summary>
[Serializable]
public class MainFontInfo : DataAsset
{
    public string FontBackUrl = "";
}
