using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Escape.Tests;

/// <summary>A real web server on this machine, which answers with exactly the bytes that a test gives it.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly List<TcpClient> keptWaiting = [];
    int requests;

    public LoopbackServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address { get; }
    public int Requests => requests;

    /// <summary>How long the server waits before each byte of an answer after its headers, as a slow host does.</summary>
    public TimeSpan PerByte { get; set; }

    /// <summary>The raw response for a path. Null leaves the caller waiting.</summary>
    public Func<string, byte[]?> Answer { get; set; } = _ => Response("404 Not Found");

    public static byte[] Ok(byte[] body, long? claimedLength = null) =>
        Response($"200 OK\r\nContent-Length: {claimedLength ?? body.Length}", body);

    public static byte[] Response(string statusAndHeaders, byte[]? body = null) =>
        [.. Encoding.ASCII.GetBytes($"HTTP/1.1 {statusAndHeaders}\r\nConnection: close\r\n\r\n"), .. body ?? []];

    public void Dispose() => listener.Dispose();

    void Serve()
    {
        try
        {
            while (true)
                Reply(listener.AcceptTcpClient());
        }
        catch (Exception stopped) when (stopped is SocketException or InvalidOperationException)
        {
            keptWaiting.ForEach(client => client.Dispose());
        }
    }

    void Send(Stream stream, byte[] response)
    {
        if (PerByte <= TimeSpan.Zero)
        {
            stream.Write(response);
            return;
        }
        var body = response.AsSpan().IndexOf("\r\n\r\n"u8) + 4;
        stream.Write(response, 0, body);
        for (var at = body; at < response.Length; at++)
        {
            Thread.Sleep(PerByte);
            stream.Write(response, at, 1);
        }
    }

    void Reply(TcpClient client)
    {
        try
        {
            var request = new StreamReader(client.GetStream());
            var path = request.ReadLine()?.Split(' ')[1] ?? throw new EndOfStreamException();
            while (request.ReadLine() is { Length: > 0 }) { }
            Interlocked.Increment(ref requests);
            if (Answer(path) is not { } response)
            {
                keptWaiting.Add(client);
                return;
            }
            Send(client.GetStream(), response);
        }
        catch (IOException)
        {
            // A caller may hang up on an answer that it will not take.
        }
        client.Dispose();
    }
}
