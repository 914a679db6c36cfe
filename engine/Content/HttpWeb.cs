using System.Diagnostics;

namespace Escape.Engine;

/// <summary>The real web. It speaks plain http only with this machine, and takes no more than a package may hold.</summary>
/// <param name="slowestRate">Bytes a second that an answer must keep up on average, once the patience given for
/// silence has passed; so the whole of an answer is due within that patience and its length at this rate, and a
/// host that sends a few bytes now and then is given up on as one that says nothing is.</param>
public sealed class HttpWeb(int largestAnswer = PackageFormat.LargestPackage, int slowestRate = HttpWeb.SlowestRate)
    : IWeb,
        IDisposable
{
    /// <summary>32 KB a second: a package of 40 MB may take twenty minutes.</summary>
    public const int SlowestRate = 32 << 10;

    const int MostRedirects = 5;

    // Redirects are followed by hand, so that each address gets the same scrutiny as the first.
    readonly Lazy<HttpClient> client = new(() =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = Timeout.InfiniteTimeSpan }
    );

    public static bool Accepts(Uri address) =>
        address.Scheme == Uri.UriSchemeHttps || address.Scheme == Uri.UriSchemeHttp && address.IsLoopback;

    public Task<WebAnswer> Get(
        string address,
        TimeSpan patience,
        Action<float>? progress = null,
        CancellationToken cancel = default
    ) =>
        Task.Run(
            async () =>
            {
                using var silence = CancellationTokenSource.CreateLinkedTokenSource(cancel);
                var started = Stopwatch.GetTimestamp();
                // Each byte heard puts off the end by the silence that may follow it, but never past what the
                // slowest rate allows for all that came so far.
                void Heard(long received)
                {
                    var due =
                        patience
                        + TimeSpan.FromSeconds((double)received / slowestRate)
                        - Stopwatch.GetElapsedTime(started);
                    silence.CancelAfter(TimeSpan.FromTicks(Math.Clamp(due.Ticks, 0, patience.Ticks)));
                }
                try
                {
                    return await Follow(new(address), Heard, progress, silence.Token);
                }
                catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
                {
                    return WebAnswer.NetworkError($"The host is silent or slower than {slowestRate} bytes a second.");
                }
                catch (Exception fault)
                    when (fault
                            is HttpRequestException
                                or IOException
                                or OperationCanceledException
                                or UriFormatException
                    )
                {
                    return WebAnswer.NetworkError(fault.Message);
                }
            },
            CancellationToken.None
        );

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    async Task<WebAnswer> Follow(Uri address, Action<long> heard, Action<float>? progress, CancellationToken cancel)
    {
        for (var redirects = 0; redirects <= MostRedirects; redirects++)
        {
            if (!Accepts(address))
                return WebAnswer.NetworkError($"{address} is not a secure address.");
            heard(0);
            using var response = await client.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, cancel);
            if (response.IsSuccessStatusCode)
                return await Read(response.Content, heard, progress, cancel);
            if ((int)response.StatusCode / 100 != 3 || response.Headers.Location is not { } next)
                return WebAnswer.HttpError((int)response.StatusCode);
            address = new(address, next);
        }
        return WebAnswer.NetworkError("Too many redirects.");
    }

    async Task<WebAnswer> Read(
        HttpContent content,
        Action<long> heard,
        Action<float>? progress,
        CancellationToken cancel
    )
    {
        var expected = content.Headers.ContentLength;
        await using var body = await content.ReadAsStreamAsync(cancel);
        using var received = new MemoryStream();
        var buffer = new byte[81920];
        while (Math.Max(expected ?? 0, received.Length) <= largestAnswer)
        {
            var count = await body.ReadAsync(buffer, cancel);
            if (count == 0)
                return new(received.ToArray());
            received.Write(buffer, 0, count);
            heard(received.Length);
            if (expected > 0)
                progress?.Invoke((float)received.Length / expected.Value);
        }
        return WebAnswer.NetworkError("The answer is too large.");
    }
}
