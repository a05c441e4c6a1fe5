using Liftoff.Engine.Resources;

namespace Liftoff.Engine.Tests.Resources;

[Serializable]
public sealed class TestAsset : DataAsset
{
    public string BuildJson = "";

    public int Level;
}
