using System.Buffers.Binary;
using System.Net.Sockets;

namespace Pipstorm.Playtest;

/// <summary>
/// A display of its own that passes everything on to another one, and can slip an error into what the server says to the
/// second client to connect, as though the server had refused one of that client's requests.
/// </summary>
/// <remarks>
/// The game's second connection is its own, which only Xlib uses. The first is GLFW's, which the graphics driver shares
/// through XCB: an error slipped in there may be taken for one of the driver's own requests, and under load it sometimes
/// ended the game without a word.
/// </remarks>
public sealed class XRelay : IDisposable
{
    private const int PacketSize = 32;
    private const byte Reply = 1, GenericEvent = 35;

    private readonly Socket listener = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
    private readonly string serverPath;
    private readonly string path;
    private readonly List<Socket> sockets = [];
    private int clients;
    private volatile int errorToSend = -1;

    public XRelay(string serverName)
    {
        serverPath = SocketOf(serverName);
        int number = Enumerable.Range(100, 100).First(n => !File.Exists(SocketOf($":{n}")));
        Name = $":{number}";
        path = SocketOf(Name);
        listener.Bind(new UnixDomainSocketEndPoint(path));
        listener.Listen();
        new Thread(Accept) { IsBackground = true }.Start();
    }

    /// <summary>The value for the DISPLAY variable.</summary>
    public string Name { get; }

    /// <summary>Whether an error waits for a reply to follow.</summary>
    public bool IsRefusing => errorToSend >= 0;

    /// <summary>Sends the second client an error of this code, after the next reply that it is sent.</summary>
    public void Refuse(byte errorCode) => errorToSend = errorCode;

    public void Dispose()
    {
        listener.Dispose();
        lock (sockets)
            sockets.ForEach(socket => socket.Dispose());
        File.Delete(path);
    }

    private static string SocketOf(string displayName) => $"/tmp/.X11-unix/X{displayName[1..]}";

    private void Accept()
    {
        try
        {
            while (true)
            {
                var client = listener.Accept();
                var server = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                server.Connect(new UnixDomainSocketEndPoint(serverPath));
                lock (sockets)
                    sockets.AddRange([client, server]);
                bool isRefused = clients++ == 1;
                new Thread(() => Pass(client, server)) { IsBackground = true }.Start();
                new Thread(() => PassToClient(server, client, isRefused)) { IsBackground = true }.Start();
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
        }
    }

    private static void Pass(Socket from, Socket to)
    {
        var buffer = new byte[65536];
        try
        {
            for (int count; (count = from.Receive(buffer)) > 0;)
                to.Send(buffer.AsSpan(0, count));
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
        }
    }

    /// <summary>Passes on whole packets, so that an error can go in between two; the byte order is the client's, little-endian here.</summary>
    private void PassToClient(Socket server, Socket client, bool mayRefuse)
    {
        try
        {
            // The connection's set-up: eight bytes, and a length in words.
            var setUp = Read(server, 8);
            client.Send([.. setUp, .. Read(server, 4 * BinaryPrimitives.ReadUInt16LittleEndian(setUp.AsSpan(6)))]);
            while (true)
            {
                var packet = Read(server, PacketSize);
                int kind = packet[0] & 0x7F;
                int more = kind is Reply or GenericEvent ? 4 * (int)BinaryPrimitives.ReadUInt32LittleEndian(packet.AsSpan(4)) : 0;
                client.Send([.. packet, .. Read(server, more)]);

                // The request that was answered is done with, so the error is one more for the client's error handler. It
                // takes the sequence number last read, as the client reckons the ones after from it.
                if (mayRefuse && kind == Reply && Interlocked.Exchange(ref errorToSend, -1) is >= 0 and var code)
                    client.Send(Error((byte)code, BinaryPrimitives.ReadUInt16LittleEndian(packet.AsSpan(2))));
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException or EndOfStreamException)
        {
        }
    }

    private static byte[] Error(byte code, ushort sequence)
    {
        const byte GetGeometry = 14;
        var error = new byte[PacketSize];
        (error[1], error[10]) = (code, GetGeometry);
        BinaryPrimitives.WriteUInt16LittleEndian(error.AsSpan(2), sequence);
        return error;
    }

    private static byte[] Read(Socket socket, int count)
    {
        var bytes = new byte[count];
        for (int read = 0, got; read < count; read += got)
        {
            if ((got = socket.Receive(bytes, read, count - read, SocketFlags.None)) == 0)
                throw new EndOfStreamException();
        }
        return bytes;
    }
}
