using System;
using System.Collections.Generic;
using System.Collections;
using System.Globalization;
using Liftoff.CodeLoading;
using Liftoff.Content;
using Liftoff.Engine.Files;
using Liftoff.Engine.Logging;
using Liftoff.Engine.Operations;

/// <summary>The steps of a launcher start that both launcher variants share.</summary>
internal static class LauncherSteps
{
    /// <summary>
    /// Reads each packaged metadata image, in list order, into the map; an image that cannot be
    /// read leaves only its error text in the log. Nothing is retried.
    /// </summary>
    public static IEnumerator ReadImages(List<string> names, Dictionary<string, byte[]> images, Func<string, string> requestUrlOf, MainThreadQueue mainThread)
    {
        foreach (var name in names)
        {
            var url = requestUrlOf(name);
            Log.Info("start download asset:" + url);
            var request = FileRequest.Get(url, mainThread);
            yield return request.Send();
            if (request.Outcome == FileRequestOutcome.Success)
            {
                Log.InfoFormat("dll:{0}  size:{1}", name, request.Bytes!.Length);
                images[name] = request.Bytes;
            }
            else
            {
                Log.Info(request.ErrorText ?? "");
            }
        }
    }

    /// <summary>
    /// Registers each image with the code-loading runtime as a super-set of the compiled one.
    /// The result is only logged; an image that was never read stops the walk there.
    /// </summary>
    public static void RegisterImages(List<string> names, Func<string, byte[]> imageOf)
    {
        foreach (var name in names)
        {
            var image = imageOf(name);
            var mode = MetadataMode.SuperSet;
            var result = CodeRuntime.RegisterSupplementaryMetadata(image, mode);
            Log.InfoFormat("LoadMetadataForAOTAssembly:{0}. mode:{1} ret:{2}", name, mode, result);
        }
    }

    /// <summary>
    /// Turns the joined path of a packaged file into its request URL: a plain path gets the
    /// file scheme, and code images are packaged with ".bytes" appended to their name.
    /// </summary>
    public static string ToRequestUrl(string path)
    {
        if (!path.Contains("://", StringComparison.Ordinal)) path = "file://" + path;
        if (path.EndsWith(".dll", StringComparison.Ordinal)) path += ".bytes";
        return path;
    }

    /// <summary>The locations in result order, each equal location once.</summary>
    public static List<ResourceLocation> Distinct(IList<ResourceLocation> found)
    {
        var distinct = new List<ResourceLocation>();
        foreach (var location in found)
            if (!distinct.Contains(location)) distinct.Add(location);
        return distinct;
    }

    /// <summary>
    /// The progress line "downloaded/total(percent%)". The percent is computed in single
    /// precision and truncated. A quotient that is not a number (nothing measured, nothing
    /// downloaded) shows 0, an infinite one (bytes arrived against a total of 0) shows 100, and
    /// a finite one beyond the integer range saturates, so the line always stays readable.
    /// </summary>
    public static string ProgressLine(long downloaded, long total)
    {
        float quotient = (float)downloaded / (float)total;
        float scaled = quotient * 100f;
        int percent;
        if (float.IsNaN(scaled)) percent = 0;
        else if (float.IsInfinity(scaled)) percent = scaled > 0 ? 100 : 0;
        else if (scaled >= int.MaxValue) percent = int.MaxValue;
        else if (scaled <= int.MinValue) percent = int.MinValue;
        else percent = (int)scaled;
        return downloaded.ToString(CultureInfo.InvariantCulture) + "/" + total.ToString(CultureInfo.InvariantCulture)
            + "(" + percent.ToString(CultureInfo.InvariantCulture) + "%)";
    }

    /// <summary>The content system reports "nothing newer" as an error; it is no fault of the start.</summary>
    public static bool IsUpdateNotAvailable(Exception exception) =>
        exception.Message.Contains("Content update not available", StringComparison.Ordinal);

    public static string Decimal(long value) => value.ToString(CultureInfo.InvariantCulture);
}
