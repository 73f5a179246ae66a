using System.Net.Sockets;

namespace Lumbrae.Backend;

/// <summary>
/// The way to the embedded server: a Unix domain socket, which only those who may enter its folder can reach. An
/// address sent over it names no host that is asked; it only fills the request's <c>Host</c>.
/// </summary>
public static class LocalSocket
{
    /// <summary>Where a request to the server is sent; its path is the route.</summary>
    public static readonly Uri Address = new("http://localhost/");

    /// <summary>A connection to the server that listens on the socket.</summary>
    public static async ValueTask<Stream> ConnectAsync(string socket, CancellationToken cancellation)
    {
        var connection = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            await connection.ConnectAsync(new UnixDomainSocketEndPoint(socket), cancellation);
            return new NetworkStream(connection, ownsSocket: true);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Sends every request to the server on the socket, whatever its address, and follows no redirect.</summary>
    public static SocketsHttpHandler Handler(string socket) =>
        new()
        {
            UseProxy = false,
            UseCookies = false,
            AllowAutoRedirect = false,
            ConnectCallback = (_, cancellation) => ConnectAsync(socket, cancellation),
        };
}
