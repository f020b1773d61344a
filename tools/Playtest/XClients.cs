using System.Runtime.InteropServices;

namespace Pipstorm.Playtest;

/// <summary>The clients of an X server as its resource extension tells of them, each by the first id of its resources.</summary>
internal static unsafe class XClients
{
    private const uint XRES_CLIENT_ID_PID_MASK = 1 << 1;

    /// <summary>
    /// Has the server close every connection of this process's but the one that owns this window, as it closes a client
    /// that it has been asked to kill.
    /// </summary>
    /// <returns>How many it closed.</returns>
    public static int CutAllBut(string displayName, int process, ulong window)
    {
        using var connection = new XConnection(displayName);
        var bases = BasesOf(connection.Display, process);

        // Each client owns the ids from its base on, up to the next client's.
        ulong owner = bases.Where(start => start <= window).DefaultIfEmpty().Max();
        var others = bases.Where(start => start != owner).ToList();
        foreach (ulong start in others)
            _ = XKillClient(connection.Display, (nint)start);
        connection.Sync();
        return others.Count;
    }

    private static List<ulong> BasesOf(nint display, int process)
    {
        var every = new XResClientIdSpec { Client = 0, Mask = XRES_CLIENT_ID_PID_MASK };
        if (XResQueryClientIds(display, 1, &every, out nint count, out var ids) != 0)
            throw new InvalidOperationException("The X server does not tell which process its clients are.");
        var bases = new List<ulong>();
        for (int i = 0; i < count; i++)
        {
            if (XResGetClientPid(&ids[i]) == process)
                bases.Add(ids[i].Match.Client);
        }
        XResClientIdsDestroy(count, ids);
        return bases;
    }

    [DllImport("libX11.so.6")]
    private static extern int XKillClient(nint display, nint resource);

    [DllImport("libXRes.so.1")]
    private static extern int XResQueryClientIds(
        nint display, nint matchCount, XResClientIdSpec* matches, out nint idCount, out XResClientIdValue* ids);

    [DllImport("libXRes.so.1")]
    private static extern int XResGetClientPid(XResClientIdValue* id);

    [DllImport("libXRes.so.1")]
    private static extern void XResClientIdsDestroy(nint count, XResClientIdValue* ids);

    [StructLayout(LayoutKind.Sequential)]
    private struct XResClientIdSpec
    {
        public ulong Client;
        public uint Mask;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XResClientIdValue
    {
        public XResClientIdSpec Match;
        public nint Length;
        public void* Value;
    }
}
