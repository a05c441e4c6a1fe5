namespace Liftoff.Content;

/// <summary>Which locations a search by several keys finds.</summary>
public enum KeyMatch
{
    /// <summary>Locations that match any of the keys, in key order; a location matched twice comes twice.</summary>
    Any,

    /// <summary>Locations that match every key.</summary>
    All,
}
