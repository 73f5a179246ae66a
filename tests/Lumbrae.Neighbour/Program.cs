// What another user of the machine can try on the servers of a running game, whose sockets a test gives it:
//   register ENDPOINT...   asks each to register a device, and says "registered" or "refused: why" for each
//   hold ENDPOINT...       opens as many connections to each as a server takes and more, says "held" and how many
//                          it could open in all, and keeps them until its input ends
// An endpoint is unix:PATH, or tcp:PORT on 127.0.0.1.
using System.Net;
using System.Net.Sockets;
using System.Text;

const int Connections = 1_100;

if (args is not ["register" or "hold", _, ..])
{
    Console.Error.WriteLine("Usage: register|hold ENDPOINT...");
    return 2;
}
var endpoints = args[1..].Select(EndPointOf).ToArray();
if (args[0] == "register")
{
    foreach (var endpoint in endpoints)
        Console.WriteLine(await RegisterAsync(endpoint));
    return 0;
}

var held = new List<Socket>();
foreach (var endpoint in endpoints)
{
    for (var i = 0; i < Connections; i++)
    {
        if (await OpenAsync(endpoint) is not { } connection)
            break;
        held.Add(connection);
    }
}
Console.WriteLine($"held {held.Count}");
await Console.In.ReadToEndAsync();
held.ForEach(connection => connection.Dispose());
return 0;

static EndPoint EndPointOf(string text) =>
    text.StartsWith("unix:", StringComparison.Ordinal)
        ? new UnixDomainSocketEndPoint(text[5..])
        : new IPEndPoint(IPAddress.Loopback, int.Parse(text[4..], System.Globalization.CultureInfo.InvariantCulture));

static async Task<Socket?> OpenAsync(EndPoint endpoint)
{
    var connection =
        endpoint is UnixDomainSocketEndPoint
            ? new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified)
            : new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    try
    {
        await connection.ConnectAsync(endpoint);
        return connection;
    }
    catch (SocketException)
    {
        connection.Dispose();
        return null;
    }
}

static async Task<string> RegisterAsync(EndPoint endpoint)
{
    var handler = new SocketsHttpHandler
    {
        UseProxy = false,
        ConnectCallback = async (_, _) =>
            await OpenAsync(endpoint) is { } connection
                ? new NetworkStream(connection, ownsSocket: true)
                : throw new HttpRequestException("no connection"),
    };
    using var http = new HttpClient(handler) { Timeout = TimeSpan.FromSeconds(30) };
    try
    {
        using var reply = await http.PostAsync(
            "http://localhost/session/",
            new StringContent("""{"device":{"language":"English"},"user":{}}""", Encoding.UTF8, "application/json")
        );
        return reply.IsSuccessStatusCode ? "registered" : $"refused: {(int)reply.StatusCode}";
    }
    catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
    {
        return $"refused: {error.Message}";
    }
}
