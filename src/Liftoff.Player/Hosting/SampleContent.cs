namespace Liftoff.Player.Hosting;

/// <summary>The sample game's content as the embedded server serves it, and how to trust its catalog.</summary>
internal sealed record SampleContent(string HostFolder, string BuiltInFolder, string CatalogPublicKey, long CatalogVersion);
