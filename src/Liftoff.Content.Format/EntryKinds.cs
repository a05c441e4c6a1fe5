namespace Liftoff.Content.Format;

/// <summary>The kinds of entry the content system loads.</summary>
public static class EntryKinds
{
    public const string Text = "text";
    public const string Scene = "scene";
}
