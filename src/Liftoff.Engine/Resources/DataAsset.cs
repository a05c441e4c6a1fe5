namespace Liftoff.Engine.Resources;

/// <summary>Base of data assets: plain classes whose public fields are stored as JSON in the built-in resources.</summary>
[Serializable]
public abstract class DataAsset;
