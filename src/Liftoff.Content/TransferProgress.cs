namespace Liftoff.Content;

/// <summary>Bytes a download set out to fetch and bytes it has fetched so far.</summary>
public readonly record struct TransferProgress(long TotalBytes, long DownloadedBytes);
