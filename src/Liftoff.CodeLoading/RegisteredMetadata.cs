namespace Liftoff.CodeLoading;

/// <summary>One registered supplementary-metadata image: which assembly it describes and how it was accepted.</summary>
/// <param name="Name">The assembly's simple name, as the image gives it.</param>
/// <param name="Version">The image's assembly version.</param>
/// <param name="Mvid">The image's module version id; with the size it identifies a build, so a second registration of the same image is recognised by them.</param>
/// <param name="Mode">The mode it was registered in.</param>
/// <param name="Size">The image's size in bytes.</param>
internal sealed record RegisteredMetadata(string Name, Version Version, Guid Mvid, MetadataMode Mode, int Size);
