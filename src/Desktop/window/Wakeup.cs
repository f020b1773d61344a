using System.Runtime.InteropServices;

namespace Pipstorm.Desktop;

/// <summary>
/// Lets a thread that sleeps until a file can be read be woken from another, through a pipe of its own. The sleeper
/// costs nothing while it waits, and ends the moment it is asked to.
/// </summary>
internal sealed unsafe class Wakeup : IDisposable
{
    private const short Readable = 1;
    private const int Interrupted = 4;

    private readonly int readEnd, writeEnd;

    private Wakeup(int readEnd, int writeEnd) => (this.readEnd, this.writeEnd) = (readEnd, writeEnd);

    /// <summary>Null where the system gives no pipe.</summary>
    public static Wakeup? Open()
    {
        int* ends = stackalloc int[2];
        return pipe(ends) == 0 ? new Wakeup(ends[0], ends[1]) : null;
    }

    /// <summary>Wakes the sleeper, now or at its next wait.</summary>
    public void Ring()
    {
        byte signal = 1;
        _ = write(writeEnd, &signal, 1);
    }

    /// <summary>Sleeps until the file can be read. False once the wakeup has rung, or where the wait itself fails.</summary>
    public bool WaitFor(int file)
    {
        var waited = stackalloc PollFile[2];
        waited[0] = new PollFile { File = file, Events = Readable };
        waited[1] = new PollFile { File = readEnd, Events = Readable };
        while (poll(waited, 2, -1) < 0)
        {
            // A signal to the process ends the wait early, and only that is waited out again.
            if (Marshal.GetLastPInvokeError() != Interrupted)
                return false;
        }
        return waited[1].Returned == 0;
    }

    public void Dispose()
    {
        _ = close(readEnd);
        _ = close(writeEnd);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct PollFile
    {
        public int File;
        public short Events;
        public short Returned;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int pipe(int* ends);

    [DllImport("libc", SetLastError = true)]
    private static extern int poll(PollFile* files, nuint count, int timeout);

    [DllImport("libc")]
    private static extern nint write(int file, byte* data, nuint count);

    [DllImport("libc")]
    private static extern int close(int file);
}
