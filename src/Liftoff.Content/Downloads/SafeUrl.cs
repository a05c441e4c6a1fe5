namespace Liftoff.Content.Downloads;

/// <summary>A URL as error messages may show it: no user name, password or query, which can carry secrets.</summary>
internal static class SafeUrl
{
    public static string Show(Uri url) =>
        url.IsAbsoluteUri ? url.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped) : url.ToString();
}
