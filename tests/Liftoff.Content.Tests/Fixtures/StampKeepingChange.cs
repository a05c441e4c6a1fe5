namespace Liftoff.Content.Tests.Fixtures;

/// <summary>Changes a file the way only a hash can see: one byte flipped in place, its length, write time and identity kept.</summary>
public static class StampKeepingChange
{
    public static void FlipLastByte(string path)
    {
        var written = File.GetLastWriteTimeUtc(path);
        using (var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite))
        {
            file.Position = file.Length - 1;
            var last = file.ReadByte();
            file.Position = file.Length - 1;
            file.WriteByte((byte)(last ^ 0xFF));
        }
        File.SetLastWriteTimeUtc(path, written);
    }
}
