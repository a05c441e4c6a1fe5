/*
 * Describes where one resource lives, as a value that can be compared and hashed. Outside callers
 * come through the public constructor, which checks and copies its input, while Share wraps an
 * existing list as it is. Equality and hash read the dependency list on each call, so that list
 * must not change while a location sits in a set or dictionary.
 */
namespace Liftoff.Content;

/// <summary>One resource: key, kind, the pack that holds it and the packs it depends on. Value equality.</summary>
public sealed class ResourceLocation : IEquatable<ResourceLocation>
{
    public ResourceLocation(string key, string kind, string pack, IReadOnlyList<string> dependencies)
    {
        Key = key ?? throw new ArgumentNullException(nameof(key));
        Kind = kind ?? throw new ArgumentNullException(nameof(kind));
        Pack = pack ?? throw new ArgumentNullException(nameof(pack));
        // The spread copies the list, so later changes to the caller's list don't reach this
        // location.
        Dependencies = [.. dependencies ?? throw new ArgumentNullException(nameof(dependencies))];
    }

    /// <summary>
    /// The unused bool only gives this constructor a signature apart from the public one; nothing
    /// is checked or copied here.
    /// </summary>
    private ResourceLocation(string key, string kind, string pack, IReadOnlyList<string> dependencies, bool _)
    {
        Key = key;
        Kind = kind;
        Pack = pack;
        Dependencies = dependencies;
    }

    /// <summary>A location over a list that nobody changes (a loaded catalog's), without copying it.</summary>
    internal static ResourceLocation Share(string key, string kind, string pack, IReadOnlyList<string> dependencies) =>
        new(key, kind, pack, dependencies, false);

    public string Key { get; }

    public string Kind { get; }

    public string Pack { get; }

    public IReadOnlyList<string> Dependencies { get; }

    /// <summary>
    /// Dependency order counts: [a, b] and [b, a] make unequal locations.
    /// </summary>
    public bool Equals(ResourceLocation? other) =>
        other is not null
        && Key == other.Key && Kind == other.Kind && Pack == other.Pack
        && Dependencies.SequenceEqual(other.Dependencies, StringComparer.Ordinal);

    public override bool Equals(object? obj) => Equals(obj as ResourceLocation);

    public override int GetHashCode()
    {
        var hash = new HashCode();
        hash.Add(Key, StringComparer.Ordinal);
        hash.Add(Kind, StringComparer.Ordinal);
        hash.Add(Pack, StringComparer.Ordinal);
        // Added in list order with the comparer Equals uses, so equal locations hash alike.
        foreach (var dependency in Dependencies) hash.Add(dependency, StringComparer.Ordinal);
        return hash.ToHashCode();
    }

    public override string ToString() => $"{Format.SafeText.Show(Key)} ({Format.SafeText.Show(Kind)} in {Format.SafeText.Show(Pack)})";
}
