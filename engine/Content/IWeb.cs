namespace Escape.Engine;

/// <summary>Fetches what an address names. A failure is an answer, never an exception.</summary>
public interface IWeb
{
    /// <param name="patience">How long the other side may stay silent.</param>
    /// <param name="progress">Told the share that has arrived, on any thread.</param>
    Task<WebAnswer> Get(
        string address,
        TimeSpan patience,
        Action<float>? progress = null,
        CancellationToken cancel = default
    );
}

/// <summary>What came of a request.</summary>
public sealed record WebAnswer(byte[] Bytes, string? Error = null, bool IsHttpError = false)
{
    /// <summary>The server answered with an error status.</summary>
    public static WebAnswer HttpError(int status) => new([], $"HTTP {status}", IsHttpError: true);

    /// <summary>No whole answer came.</summary>
    public static WebAnswer NetworkError(string why) => new([], why);
}
