using System.Net;

namespace Liftoff.Content.Downloads;

/// <summary>
/// Plain GET and range requests to the content host, with a connect timeout, a stall timeout
/// on headers and on every read, retries with doubling back-off for transient faults, and one
/// deadline over all the attempts of a request.
/// </summary>
internal sealed class HostClient : IDisposable
{
    private readonly HttpClient _http;
    private readonly TransferPolicy _policy;

    public HostClient(Uri remoteBaseUrl, TransferPolicy policy)
    {
        _policy = policy;
        var baseUrl = remoteBaseUrl.ToString();
        BaseUrl = new Uri(baseUrl.EndsWith('/') ? baseUrl : baseUrl + "/");
        _http = new HttpClient(new SocketsHttpHandler
        {
            ConnectTimeout = policy.ConnectTimeout,
            AutomaticDecompression = DecompressionMethods.None,
            PooledConnectionIdleTimeout = TimeSpan.FromSeconds(30),
        })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
    }

    public Uri BaseUrl { get; }

    public Uri UrlOf(string relative) => new(BaseUrl, relative);

    public Uri PackUrl(string file) => UrlOf("packs/" + Uri.EscapeDataString(file));

    /// <summary>Sends a GET and waits for the headers; the returned token cancels when the host stalls.</summary>
    public async Task<StallGuardedResponse> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        var guard = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        guard.CancelAfter(_policy.StallTimeout);
        try
        {
            var response = await _http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, guard.Token);
            return new StallGuardedResponse(response, guard, _policy.StallTimeout);
        }
        catch (OperationCanceledException ex) when (!cancel.IsCancellationRequested)
        {
            guard.Dispose();
            throw new TransientFault($"the host sent no answer for {_policy.StallTimeout.TotalSeconds:0.###} s", ex);
        }
        catch (HttpRequestException ex) when (TransientFault.IsPermanent(ex))
        {
            guard.Dispose();
            var url = request.RequestUri!;
            var reason = (ex.InnerException ?? ex).Message.TrimEnd('.');
            throw new ContentException($"Fetching {SafeUrl.Show(url)} failed, and is not tried again: the connection to the host {url.Host} could not be set up ({ex.HttpRequestError}: {reason}).", ex);
        }
        catch
        {
            guard.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Runs an attempt until it succeeds, fails for good, runs out of retries or passes the
    /// deadline; the last fault is rethrown, and a passed deadline is a transient fault that says so.
    /// </summary>
    public async Task<T> WithRetriesAsync<T>(Func<RetryBudget, Task<T>> attempt, CancellationToken cancel)
    {
        using var budget = new RetryBudget(_policy, cancel);
        while (true)
        {
            try
            {
                try { return await attempt(budget); }
                catch (Exception ex) when (!budget.DeadlinePassed && TransientFault.IsTransient(ex, budget.Token))
                {
                    if (!await budget.BackOffAsync()) throw;
                }
            }
            catch (Exception ex) when (budget.DeadlinePassed && ex is not ContentException)
            {
                throw new TransientFault(budget.DeadlineMessage, ex);
            }
        }
    }

    /// <summary>Fetches a whole small file; null when the host answers 404.</summary>
    public Task<byte[]?> GetBytesAsync(Uri url, long maxBytes, CancellationToken cancel) =>
        WithRetriesAsync(async budget =>
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, url);
            using var response = await SendAsync(request, budget.Token);
            var status = (int)response.Message.StatusCode;
            if (status == 404) return null;
            if (TransientFault.IsTransientStatus(status))
                throw new TransientFault($"the host answered {status} {response.Message.ReasonPhrase}");
            if (status != 200)
                throw new ContentException($"Fetching {SafeUrl.Show(url)} failed: the host answered {status} {response.Message.ReasonPhrase}.");
            using var buffer = new MemoryStream();
            var chunk = new byte[81920];
            int read;
            while ((read = await response.ReadAsync(chunk, budget.Token)) > 0)
            {
                if (buffer.Length + read > maxBytes)
                    throw new ContentException($"Fetching {SafeUrl.Show(url)} failed: it is larger than {maxBytes} bytes.");
                buffer.Write(chunk, 0, read);
                budget.Reached(buffer.Length);
            }
            return (byte[]?)buffer.ToArray();
        }, cancel);

    public void Dispose() => _http.Dispose();
}
