/*
 * Serves HTTP over a plain TCP listener, so that tests exercise the kit's real network code. The
 * constructor starts a background loop that hands each connection to Serve, which reads one
 * request, asks the test's function for an answer, records the request and replies. Tests read Url
 * for their settings and Requests for what has arrived.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Newtonsoft.Json;

namespace Orvanta.Tests;

/// <summary>A real HTTP server on this machine, which answers as the test says and remembers what it was asked.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, so servers of several test processes do not collide.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Filled by the serving tasks while the test reads it, hence the concurrent queue; Requests
    /// hands out a snapshot.
    /// </summary>
    private readonly ConcurrentQueue<Request> requests = new();

    /// <summary>A null answer leaves the request hanging.</summary>
    public LoopbackServer(Func<Request, (int Status, string Body)?> _answer)
    {
        listener.Start();
        // Serve is not awaited, so a request left hanging does not hold up the next. The loop ends
        // when Dispose makes the accept fail.
        Task.Run(async () =>
        {
            while (true) _ = Serve(await listener.AcceptTcpClientAsync(), _answer);
        });
    }

    public string Url => $"http://{listener.LocalEndpoint}";
    public Request[] Requests => [.. requests];

    public static void WriteSettings(string _folder, object _settings) =>
        File.WriteAllText(Path.Combine(_folder, KitSettings.FILE_NAME), JsonConvert.SerializeObject(_settings));

    public void Dispose() => listener.Dispose();

    private async Task Serve(TcpClient _client, Func<Request, (int Status, string Body)?> _answer)
    {
        // Latin-1 reads one character for each byte, which is what the length counts.
        using var reader = new StreamReader(_client.GetStream(), Encoding.Latin1);
        var target = (await reader.ReadLineAsync())!.Split(' ')[1];
        var headers = new Dictionary<string, string>();
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value]) headers[name] = value;
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0) await reader.ReadBlockAsync(body);

        // Turns the characters back into bytes and decodes those: an "ä" read as two characters
        // becomes one again.
        var request = new Request($"http://{headers["Host"]}", target, headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
        var answer = _answer(request);
        // Recorded before the reply goes out, so whoever has the answer also finds the request in
        // the list.
        requests.Enqueue(request);
        // Without an answer, this waits until the client hangs up. Otherwise no length is sent,
        // and closing the connection marks the end of the body.
        if (answer is not var (status, text)) await reader.ReadToEndAsync();
        else await reader.BaseStream.WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} -\r\nConnection: close\r\n\r\n{text}"));
    }

    internal sealed record Request(string Origin, string Target, Dictionary<string, string> Headers, string Body);
}
