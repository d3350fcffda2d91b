/*
 * Answers HTTP requests on the loopback address, so that tests can probe a real socket without a
 * network. The constructor starts the listener and a background thread, which takes one client at
 * a time: it reads the request, records it, asks the given function for status and body, writes
 * the response and closes the connection. Dispose closes the listener, which makes the waiting
 * accept throw and so ends the thread.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Wayhold.Framework.Tests;

/// <summary>A web server on this machine that gives scripted answers and remembers what it was asked.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Filled by the server thread and read by the test thread, hence a concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<string> _requests = new();
    private readonly Func<string, (int Status, string Body)> _answer;

    public LoopbackServer(Func<string, (int Status, string Body)> answer)
    {
        _answer = answer;
        // Port 0 lets the system pick a free port. The real number is known only after Start, so
        // Url is built afterwards.
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Url { get; }

    /// <summary>Each as its method, its target and its body, with blanks between.</summary>
    public string[] Requests => [.. _requests];

    public void Dispose() => _listener.Dispose();

    private void Serve()
    {
        try
        {
            while (true)
            {
                using var client = _listener.AcceptTcpClient();
                var request = Read(new StreamReader(client.GetStream()));
                // Recorded before the answer is sent, so a client that has its answer can count on
                // finding its request in Requests.
                _requests.Enqueue(request);

                var (status, body) = _answer(request);
                // The length is counted in bytes, not characters: "é" is one character but two
                // bytes in UTF-8.
                var head = $"HTTP/1.1 {status} Scripted\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}";
                client.GetStream().Write(Encoding.UTF8.GetBytes($"{head}\r\nConnection: close\r\n\r\n{body}"));
            }
        }
        catch (Exception error) when (error is SocketException or IOException or InvalidOperationException)
        {
            // The test is over.
        }
    }

    private static string Read(StreamReader reader)
    {
        var request = reader.ReadLine()?.Replace(" HTTP/1.1", "");
        // Stays empty without a Content-Length header. ReadBlock then returns at once, and TrimEnd
        // removes the blank left after the target.
        char[] body = [];
        while (reader.ReadLine() is { Length: > 0 } header)
        {
            if (header.Split(": ") is ["Content-Length", var length])
                body = new char[int.Parse(length)];
        }

        reader.ReadBlock(body);
        return $"{request} {new string(body)}".TrimEnd();
    }
}
